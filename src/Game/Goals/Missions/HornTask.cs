namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>Sound the horn a number of times, across shifts and restarts.</summary>
public class HornTask : CountedTask
{
    public const string CountStoreKey = "HornsMission";

    public int NumHorns;

    protected override string EventName => EventNames.Horn;

    protected override string CountKey => CountStoreKey;

    protected override int Count
    {
        get => NumHorns;
        set => NumHorns = value;
    }

    public void CheckHorn() => CountOne();

    protected override void Report() => AnalyticsGame.TaskHorn();
}
