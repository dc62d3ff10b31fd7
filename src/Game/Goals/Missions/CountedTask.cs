namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>
/// A task that counts a hub event into a stored counter, so the count survives restarts: the horn and the
/// announcements.
/// </summary>
public abstract class CountedTask : BaseTask
{
    /// <summary>The hub event counted, which is also where the count is stored.</summary>
    protected abstract string EventName { get; }

    protected abstract string CountKey { get; }

    protected abstract int Count { get; set; }

    public override void SubscribeMission()
    {
        if (Done)
        {
            return;
        }

        EventAgregator.RemoveListener(EventName, CountOne);
        EventAgregator.AddListener(EventName, CountOne);
    }

    public override void DisubscribeMission() => EventAgregator.RemoveListener(EventName, CountOne);

    public override void ResetMission(int id)
    {
        base.ResetMission(id);
        PlayerPrefsHelper.DeleteKey(CountKey);
        Count = 0;
    }

    protected override void Start()
    {
        base.Start();
        if (HasMission(this.id))
        {
            Count = PlayerPrefsHelper.GetInt(CountKey, 0);
        }
    }

    /// <summary>One more; at the target the count in memory starts again, the stored one keeps its last value.</summary>
    protected void CountOne()
    {
        Count++;
        PlayerPrefsHelper.SetInt(CountKey, Count);
        if (Count >= Koef && !Done)
        {
            Count = 0;
            Complete(Report);
        }
    }

    protected abstract void Report();
}
