using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>
/// A straight double-track line from the line builder: stations A, B and C at chainages 400, 1000 and 1600,
/// track "fwd" run forward from A to C and track "bwd" run backward from C to A, island platforms between
/// the tracks, and a spawner on each track before its first station. Trains keep right, so the platform is
/// on their left, unless the line is built for left-hand running, which puts it on their right.
/// </summary>
internal static class StationLine
{
    public const double TrackOffsetM = 7;

    public static readonly string[] Stations = ["A", "B", "C"];

    public static LineFile Build(bool leftHandRunning, bool backward) => LineFileBuilder.Build(Describe(leftHandRunning, backward)).Line;

    private static LineDescription Describe(bool leftHandRunning, bool backward)
    {
        // The forward track lies right of the centre-line and its platform, or left of them.
        var offset = leftHandRunning ? -TrackOffsetM : TrackOffsetM;
        var centre = TrackPath.From(0, 0, 0, 0).Straight(2000);
        RouteDescription[] routes =
        [
            new("fwd", [new AlongCentre(offset, 50, 1950)]),
            new("bwd", [new AlongCentre(-offset, 1950, 50)], ReverseIndex: true),
        ];
        return new LineDescription("stations", centre, routes, new SceneValues(VagonCount: 2, PlayerSpawner: backward ? "spawn-bwd" : "spawn-fwd"))
        {
            Stations = [Station("A", 400), Station("B", 1000), Station("C", 1600)],
            Spawners =
            [
                new SpawnerDescription("spawn-fwd", "fwd", Spot.Chainage(200), Forward: true),
                new SpawnerDescription("spawn-bwd", "bwd", Spot.Chainage(1800), Forward: false),
            ],
        };
    }

    private static StationDescription Station(string id, double chainage) =>
        new(id, "stations_" + id, "Station " + id, "Stanice " + id, chainage, [new PlatformTrack("fwd", Forward: true), new PlatformTrack("bwd", Forward: false)]);
}
