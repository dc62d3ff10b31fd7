using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>
/// A straight single-track line for the signal tests: five signals of 60 km/h 200 m apart from chainage 300,
/// the player's spawner at 150, and a buffer stop at the far end. No stations, so nothing but the signals acts.
/// </summary>
internal static class SignalLine
{
    public const string Model = "81-740";

    public static readonly string[] Signals = ["X1", "X2", "X3", "X4", "X5"];

    public static LineFile Build() => LineFileBuilder.Build(new LineDescription(
        "signals", TrackPath.From(0, 0, 0, 0).Straight(1600), [new RouteDescription("main", [new AlongCentre(2, 0, 1600)])], new SceneValues(2, "start"))
    {
        SignalChains = [new SignalChainDescription("signals-main", "main", Forward: true, Signals.Select((id, i) => new SignalDescription(id, Spot.Chainage(300 + (200 * i)), 60f)).ToList())],
        Spawners = [new SpawnerDescription("start", "main", Spot.Chainage(150), Forward: true)],
        DeadEnds = [new DeadEndDescription("main", AtEnd: true)],
    }).Line;

    /// <summary>Loads the line with the test trains; the player's train stands at its spawner.</summary>
    public static GameRun Load(bool kph = true)
    {
        var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Stats.SetMetric(kph);
        TestTrains.Register(Model);
        Stats.GameTrainName = Model;
        LineScenes.Load(run, Build());
        return run;
    }

    public static SemItem Signal(string id) => Headway.Platform.PlatformObject.FindObjectsOfType<SemItem>().Single(s => s.SceneObject.Name == id);
}
