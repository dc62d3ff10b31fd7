/*
 * Counts PassengerTick events in memory and in the store, and completes once the count passes
 * PassForWin. That field is a separate copy of Koef, so whatever sets the target must refresh it
 * too: SetMissionParams does so after a draw, Start after a restart, and KoefActive shortly after
 * Start.
 */
namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>Carry more than a number of passengers: done one past the target.</summary>
public class PassangersTask : BaseTask
{
    public const string CountStoreKey = "PassMission";

    public const string TargetKey = "KoefPass";

    public int PassangerCount;

    public int PassForWin;

    public override void SubscribeMission()
    {
        if (Done)
        {
            return;
        }

        EventAgregator.RemoveListener(EventNames.PassengerTick, CheckTrip);
        EventAgregator.AddListener(EventNames.PassengerTick, CheckTrip);
    }

    public override void DisubscribeMission() => EventAgregator.RemoveListener(EventNames.PassengerTick, CheckTrip);

    public override void ResetMission(int id)
    {
        base.ResetMission(id);
        PlayerPrefsHelper.DeleteKey(CountStoreKey);
        PassangerCount = 0;
    }

    /// <summary>A new target, which the count now compares with.</summary>
    public override void SetMissionParams()
    {
        base.SetMissionParams();
        PassForWin = Koef;
    }

    public void CheckTrip()
    {
        PassangerCount++;
        PlayerPrefsHelper.SetInt(CountStoreKey, PassangerCount);
        // Strictly greater: with a target of 5 the fifth tick compares 5 > 5 and waits, and the
        // sixth completes the task.
        if (PassangerCount > PassForWin)
        {
            Complete(AnalyticsGame.TaskPassengersDone);
        }
    }

    public void KoefActive()
    {
        PlayerPrefsHelper.SetInt(TargetKey, Koef);
        PassForWin = Koef;
    }

    protected override void Start()
    {
        base.Start();
        if (HasMission(id))
        {
            PlayerPrefsHelper.SetInt(TargetKey, GetMissionParams(id));
            PassForWin = PlayerPrefsHelper.GetInt(TargetKey, 0);
            PassangerCount = PlayerPrefsHelper.GetInt(CountStoreKey, 0);
        }

        // Scheduled for an undrawn task as well; it copies whatever Koef holds three seconds
        // later.
        Invoke(nameof(KoefActive), 3f);
    }

    protected override void OnDisable() => DisubscribeMission();
}
