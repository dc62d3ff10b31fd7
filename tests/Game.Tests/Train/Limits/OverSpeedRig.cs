using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

/// <summary>
/// The player's train standing under a fixed limit with the scene's speed-control manager, and a record of the
/// over-speed check: one letter per tick, "T" for a tick that gave a ticket, "." for one that did not.
/// </summary>
internal sealed class OverSpeedRig : IDisposable
{
    public const float LimitMps = 10f;

    public const float OverMps = 15f;

    private readonly System.Text.StringBuilder ticks = new();

    private bool ticketThisTick;

    public OverSpeedRig(float firstDelay = 0f, float delay = 0f)
    {
        Manager = new SceneObject("TrainSpeedControlManager").AddComponent<TrainSpeedControlManager>();
        Manager.overSpeedFirstTimeDelay = firstDelay;
        Manager.overSpeedDelay = delay;
        TrainSpeedLimits.WrongSpeedLimitHandler += () => ticketThisTick = true;
        TrainSpeedLimits.NewSpeedLimitHandler += OnTick;
        Player = SignalRig.Train(isPlayer: true);
        Limits = Player.trainSpeedLimits!;
        Limits.currentSpeedLimit = LimitMps;
        Limits.OnSpeedLimitHitEventHandler += over => Hits.Add(over);
        Cruise = Player.SceneObject.AddComponent<Cruise>();
        Cruise.holdSteps = 0;
    }

    public GameRun Run { get; } = new();

    public TrainSpeedControlManager Manager { get; }

    public MainTrain Player { get; }

    public TrainSpeedLimits Limits { get; }

    public Cruise Cruise { get; }

    public List<bool> Hits { get; } = [];

    /// <summary>Called at the end of each tick with the tick's number from 1; sets what the next tick sees.</summary>
    public Action<int>? AfterTick { get; set; }

    public string Ticks => ticks.ToString();

    /// <summary>Holds the train at <paramref name="speedMps"/> from the next physics step.</summary>
    public void Hold(float speedMps)
    {
        Cruise.speedMps = speedMps;
        Player.trainController!.speed = speedMps;
    }

    /// <summary>Runs frames until the check has ticked <paramref name="count"/> times in all, or a minute has gone by.</summary>
    public string RunTicks(int count)
    {
        for (var frame = 0; ticks.Length < count && frame < 60 * 60; frame++)
        {
            Run.Host.Step();
        }

        return Ticks;
    }

    public void Dispose() => Run.Dispose();

    private void OnTick(float limit)
    {
        ticks.Append(ticketThisTick ? 'T' : '.');
        ticketThisTick = false;
        AfterTick?.Invoke(ticks.Length);
    }
}
