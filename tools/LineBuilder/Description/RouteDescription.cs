namespace Headway.LineBuilder;

/// <summary>
/// A route made of pieces laid one after another. With <paramref name="ReverseIndex"/> its waypoints are
/// numbered from where the last piece ends, so a branch can be described from the line outwards.
/// </summary>
public sealed record RouteDescription(string Id, IReadOnlyList<RoutePiece> Pieces, bool ReverseIndex = false)
{
    public IReadOnlyList<BranchDescription> Branches { get; init; } = [];
}
