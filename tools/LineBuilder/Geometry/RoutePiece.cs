namespace Headway.LineBuilder;

/// <summary>A stretch of a route: part of the centre-line at a side offset, or segments carried on from the route so far.</summary>
public abstract record RoutePiece;
