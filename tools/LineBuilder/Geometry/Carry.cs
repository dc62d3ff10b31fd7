namespace Headway.LineBuilder;

/// <summary>Straights and arcs that carry on from where the route has got to, in its direction: a branch.</summary>
public sealed record Carry(IReadOnlyList<TrackSegment> Segments) : RoutePiece;
