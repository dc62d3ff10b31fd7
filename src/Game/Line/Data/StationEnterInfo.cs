namespace Headway.Game.Line;

/// <summary>
/// A platform boundary. It means arrival when <c>enter</c> equals the train's direction of travel
/// (true: forward), leaving otherwise; <c>Target</c> is the stop mark for the arriving direction.
/// </summary>
public sealed record StationEnterInfo
{
    public required string id { get; init; }

    public required bool enter { get; init; }

    public required PoseInfo Target { get; init; }

    /// <summary>The start of the platform for the arriving direction.</summary>
    public required PoseInfo StartTarget { get; init; }

    /// <summary>
    /// The stop board beside the track for the arriving direction, turned along the direction of travel: a
    /// train whose front stands level with it stops in the middle of the best band. None on a track that
    /// is not run this way.
    /// </summary>
    public PoseInfo? stopBoard { get; init; }

    /// <summary>Where the platform clock hangs, facing the arriving trains; a station shows the first its boundaries give.</summary>
    public PoseInfo? itemTablo { get; init; }
}
