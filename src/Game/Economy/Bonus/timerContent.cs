using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// The hourly gift's cooldown on the device clock: the gift button hides and a countdown shows until an
/// hour has passed since <see cref="Set"/>. The start is stored, so a restart resumes the countdown.
/// </summary>
public class timerContent : Component
{
    public const string ActiveKey = "timerReward";

    public static timerContent? Instance;

    public SceneObject? ActiveButton;

    public SceneObject? TimerObj;

    public Text? textTimer;

    public int secondsLeft = 3600;

    public DateTime dt;

    public DateTime dt2;

    public int hour;

    public int minutes;

    public int seconds;

    static timerContent() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (Run.Current.Store.GetInt(ActiveKey, 0) == 1)
        {
            timerActivate();
        }
    }

    /// <summary>Stores now as the start of the cooldown.</summary>
    public void Set()
    {
        var now = DeviceClock.Now;
        var store = Run.Current.Store;
        store.SetInt("yrR", now.Year);
        store.SetInt("mhR", now.Month);
        store.SetInt("dyR", now.Day);
        store.SetInt("hrR", now.Hour);
        store.SetInt("meR", now.Minute);
        store.SetInt("sdR", now.Second);
        store.SetInt(ActiveKey, 1);
        store.Save();
    }

    public void timerActivate()
    {
        ActiveButton?.SetActive(false);
        TimerObj?.SetActive(true);
        dt = StoredStart();
        CancelInvoke(nameof(checkTime));
        InvokeRepeating(nameof(checkTime), 0f, 1f);
    }

    public void checkTime()
    {
        dt2 = DeviceClock.Now;
        var elapsed = dt2 - dt;
        hour = (int)elapsed.TotalHours;
        minutes = elapsed.Minutes;
        seconds = elapsed.Seconds;
        var left = secondsLeft - (long)Math.Floor(elapsed.TotalSeconds);
        if (left <= 0)
        {
            if (textTimer != null)
            {
                textTimer.Enabled = false;
            }

            ActiveButton?.SetActive(true);
            TimerObj?.SetActive(false);
            CancelInvoke();
            Run.Current.Store.SetInt(ActiveKey, 0);
            Run.Current.Store.Save();
            return;
        }

        if (textTimer != null)
        {
            textTimer.Enabled = true;
            textTimer.Content = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", left / 3600, left % 3600 / 60, left % 60);
        }
    }

    // A stored start that is no date (a hand-edited store) counts as long ago: the gift is due.
    private static DateTime StoredStart()
    {
        var store = Run.Current.Store;
        try
        {
            return new DateTime(
                store.GetInt("yrR", 1), store.GetInt("mhR", 1), store.GetInt("dyR", 1),
                store.GetInt("hrR", 0), store.GetInt("meR", 0), store.GetInt("sdR", 0), DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Warning("Stored start of the reward timer is not a valid date; the gift is due");
            return DateTime.MinValue;
        }
    }
}
