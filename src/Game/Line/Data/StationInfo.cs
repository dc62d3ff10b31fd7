using System.Numerics;

namespace Headway.Game.Line;

/// <summary>A platform with its crowd areas, exits, door side and the boundaries that the routes' waypoints trigger.</summary>
public sealed record StationInfo
{
    public static readonly Vector3 DefaultExitTriggerSize = new(2f, 2.5f, 2f);

    public required string id { get; init; }

    /// <summary>A localisation key; the line's <see cref="LineFile.localisation"/> gives its texts.</summary>
    public required string NameStation { get; init; }

    public required int IndexStation { get; init; }

    /// <summary>The platform object's place; its +Z runs along the line.</summary>
    public required Vector3 position { get; init; }

    public Vector3 rotation { get; init; }

    public bool EndStationForward { get; init; }

    public bool EndStationBackward { get; init; }

    public bool EndCircleStation { get; init; }

    public bool leftDoors { get; init; }

    public required BoxInfo PassSpawnForward { get; init; }

    public IReadOnlyList<Vector3> passSpawnForwardAdditionalPoint { get; init; } = [];

    public required BoxInfo PassSpawnReverse { get; init; }

    public IReadOnlyList<Vector3> passSpawnReverseAdditionalPoint { get; init; } = [];

    public required BoxInfo passangerSpawnCollder { get; init; }

    public IReadOnlyList<Vector3> exitPoint { get; init; } = [];

    /// <summary>The size of the trigger at each exit point that takes alighted passengers back to the pool.</summary>
    public Vector3 exitTriggerSize { get; init; } = DefaultExitTriggerSize;

    /// <summary>Where the crowd walks; a station without it keeps its passengers standing where they are placed.</summary>
    public StationNavigationInfo? navigation { get; init; }

    public PoseInfo? stationCamera { get; init; }

    public PoseInfo? LookAtCamera { get; init; }

    /// <summary>Resource path of the platform's ambient clip; none for a silent platform.</summary>
    public string? ambience { get; init; }

    public StationPhraseInfo? InformatorStation { get; init; }

    /// <summary>The boundaries; each is named by exactly one <see cref="ItemStationInfo"/>.</summary>
    public required IReadOnlyList<StationEnterInfo> enters { get; init; }
}
