namespace Headway.LineBuilder;

/// <summary>A line in the compact form the builder turns into a line file.</summary>
public sealed record LineDescription(string Name, TrackPath CentreLine, IReadOnlyList<RouteDescription> Routes, SceneValues Scene)
{
    /// <summary>In line order.</summary>
    public IReadOnlyList<StationDescription> Stations { get; init; } = [];

    public IReadOnlyList<SignalChainDescription> SignalChains { get; init; } = [];

    public IReadOnlyList<SignalJoin> SignalJoins { get; init; } = [];

    public IReadOnlyList<SpawnerDescription> Spawners { get; init; } = [];

    public IReadOnlyList<SwitchPoint> Switches { get; init; } = [];

    public IReadOnlyList<DeadEndDescription> DeadEnds { get; init; } = [];

    public IReadOnlyList<ActionPoint> Points { get; init; } = [];

    public IReadOnlyList<TimetableDescription> Timetables { get; init; } = [];

    public IReadOnlyList<SceneryDescription> Scenery { get; init; } = [];

    public IReadOnlyList<CurveZoneDescription> CurveZones { get; init; } = [];

    /// <summary>Metres before each stop mark where the prepare-to-stop notice comes on; off at the mark. None when not set.</summary>
    public double? PrepareStopNoticeM { get; init; }
}
