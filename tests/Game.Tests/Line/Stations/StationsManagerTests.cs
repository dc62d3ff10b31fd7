/*
 * Checks the neighbour lookups of a line made of four bare stations, A to D, and of a station X
 * that is left out of the list. Rows name stations by letter: Named turns a letter into its
 * station and Names joins a result back into letters, so one string comparison covers both content
 * and order. xUnit builds a new instance for each row, so a circle flag or a player set in one row
 * does not reach the next.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>The line's order of stations: neighbours, the stations ahead and behind, on open and circle lines.</summary>
public sealed class StationsManagerTests : IDisposable
{
    private readonly GameRun run = new();
    private readonly StationsManager manager;
    private readonly Station outside;

    public StationsManagerTests()
    {
        manager = new SceneObject("Stations").AddComponent<StationsManager>();
        manager.stations = new[] { "A", "B", "C", "D" }.Select(n => new SceneObject(n).AddComponent<Station>()).ToList();
        outside = new SceneObject("X").AddComponent<Station>();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At the ends of an open line a station is its own neighbour: D's next is D. A circle wraps,
    /// so D's next is A. X, absent from the list, gets A as next; its previous is A on an open line
    /// and D on a circle.
    /// </summary>
    [Theory]
    [InlineData(false, "A", "B", "A")]
    [InlineData(false, "B", "C", "A")]
    [InlineData(false, "D", "D", "C")]
    [InlineData(true, "D", "A", "C")]
    [InlineData(true, "A", "B", "D")]
    [InlineData(false, "X", "A", "A")]
    [InlineData(true, "X", "A", "D")]
    public void Next_and_previous_stop_at_the_ends_of_an_open_line_and_go_round_a_circle(bool circle, string station, string next, string previous)
    {
        manager.CircleLine = circle;

        Assert.Equal(next, manager.GetNextStation(Named(station)).SceneObject.Name);
        Assert.Equal(previous, manager.GetPrevStation(Named(station)).SceneObject.Name);
    }

    /// <summary>
    /// For X both walks cover the whole line: ahead from A, behind from D.
    /// </summary>
    [Theory]
    [InlineData("B", "CD", "A")]
    [InlineData("A", "BCD", "")]
    [InlineData("D", "", "CBA")]
    [InlineData("X", "ABCD", "DCBA")]
    public void The_stations_ahead_run_in_line_order_and_those_behind_nearest_first(string station, string ahead, string behind)
    {
        Assert.Equal(ahead, Names(manager.GetNextStations(Named(station))));
        Assert.Equal(behind, Names(manager.GetPreviosStations(Named(station))));
    }

    /// <summary>
    /// The start is an index into the list, and order counts: index 1 gives A, B, C in line order,
    /// while index 3 gives D before its neighbour C.
    /// </summary>
    [Theory]
    [InlineData(1, "ABC")]
    [InlineData(0, "AB")]
    [InlineData(3, "DC")]
    public void The_walking_player_starts_among_its_station_and_its_neighbours(int start, string expected)
    {
        manager.stations[start].playerPassanger = manager;

        Assert.Equal(expected, Names(manager.GetCharacterModeSpawnStations()));
    }

    private static string Names(IEnumerable<Station> stations) => string.Concat(stations.Select(s => s.SceneObject.Name));

    /// <summary>
    /// Single throws when no station or more than one has the name, so X has to be answered before
    /// the search.
    /// </summary>
    private Station Named(string name) => name == "X" ? outside : manager.stations.Single(s => s.SceneObject.Name == name);
}
