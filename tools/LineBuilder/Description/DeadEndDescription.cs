namespace Headway.LineBuilder;

/// <summary>
/// A buffer stop at one end of a route: a dead-end notice and then a safety crash before the last waypoint,
/// for trains running towards that end.
/// </summary>
public sealed record DeadEndDescription(string Route, bool AtEnd)
{
    public double NoticeM { get; init; } = 120;

    public double CrashM { get; init; } = 30;
}
