using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The menu's connection manager: half a second after the menu opens it runs the daily check.</summary>
public class ConnectManager : Component
{
    public const float CheckDelaySeconds = 0.5f;

    public static ConnectManager? Instance;

    /// <summary>The menu's daily-bonus manager.</summary>
    public DailyBonusManager? db;

    static ConnectManager() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>Runs the daily check.</summary>
    public void CheckConnection()
    {
        if (db != null)
        {
            db.CheckBonus();
        }
    }

    public void Close()
    {
    }

    protected override void Awake()
    {
        Instance = this;
        // A player still owed the tutorial gets no daily check this visit.
        if (!Stats.NeedTutor)
        {
            Invoke(nameof(CheckConnection), CheckDelaySeconds);
        }
    }
}
