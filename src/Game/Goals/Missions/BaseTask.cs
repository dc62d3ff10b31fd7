using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>
/// A daily task: its target is drawn in [<see cref="from"/>, <see cref="to"/>) and stored with its drawn and
/// done state under "Mission" + id, so a task survives restarts. The kinds count their own events.
/// </summary>
public class BaseTask : Component
{
    public const string DoneSound = "DailyMission";

    /// <summary>A localisation key whose text holds {0}; once localised, that text with the target put in.</summary>
    public string Description = "";

    /// <summary>The localisation key, kept from <see cref="Description"/> when the task is created.</summary>
    public string KeyLoc = "";

    /// <summary>The target of the current draw.</summary>
    public int Koef;

    public int Gold;

    public int id;

    public int from;

    public int to;

    /// <summary><see cref="Description"/> holds the localised text for the current target.</summary>
    public bool Inited;

    public bool Done
    {
        get => PlayerPrefsHelper.GetBool(Key("Done"));
        set => PlayerPrefsHelper.SetBool(Key("Done"), value);
    }

    /// <summary>The reward has been taken.</summary>
    public bool CoinsGiven
    {
        get => PlayerPrefsHelper.GetBool(Key("MoneyGiven"));
        set => PlayerPrefsHelper.SetBool(Key("MoneyGiven"), value);
    }

    /// <summary>Whether the task makes the "DailyMission" sound when it is done.</summary>
    protected virtual bool SoundsWhenDone => true;

    public virtual void Localize()
    {
        if (Inited)
        {
            return;
        }

        // The target replaces its token: the text is never run through a format call.
        Description = Localizator.GetString(Description).Replace("{0}", Koef.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Inited = true;
    }

    public virtual void StartLoc() => Localize();

    public virtual void ResetMission(int id)
    {
        Done = false;
        Inited = false;
        PlayerPrefsHelper.DeleteKey(MissionKey(id) + "Done");
        PlayerPrefsHelper.DeleteKey(MissionKey(id) + "Koef");
        PlayerPrefsHelper.DeleteKey(MissionKey(id) + "MoneyGiven");
        PlayerPrefsHelper.DeleteKey(MissionKey(id));
        Description = KeyLoc;
    }

    public virtual void SetMissionParams()
    {
        Koef = RandomValue.Range(from, to);
        PlayerPrefsHelper.SetInt(MissionKey(id) + "Koef", Koef);
    }

    public virtual int GetMissionParams(int id) => PlayerPrefsHelper.GetInt(MissionKey(id) + "Koef", 0);

    public virtual bool HasMission(int id) => PlayerPrefsHelper.HasKey(MissionKey(id));

    public virtual void SetMission(int id) => PlayerPrefsHelper.SetInt(MissionKey(id), id);

    public virtual void SubscribeMission()
    {
    }

    public virtual void DisubscribeMission()
    {
    }

    public virtual void ResetNumber()
    {
    }

    protected static string MissionKey(int id) => "Mission" + id.ToString(CultureInfo.InvariantCulture);

    protected override void Awake() => KeyLoc = Description;

    /// <summary>A task drawn before a restart gets its target and text back.</summary>
    protected override void Start()
    {
        if (HasMission(id))
        {
            Koef = GetMissionParams(id);
            StartLoc();
        }
    }

    /// <summary>The completion actions: stored done, the task-done window, no more listening, the sound and the report.</summary>
    protected void Complete(Action report)
    {
        Done = true;
        MissionsInteface.onSetInfoHandler(Description, Gold);
        DisubscribeMission();
        if (SoundsWhenDone)
        {
            SoundPlayer.Instance?.Play(DoneSound, 1f);
        }

        CDebug.Log("Задание выполнено.");
        report();
    }

    private string Key(string suffix) => MissionKey(id) + suffix;
}
