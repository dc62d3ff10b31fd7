namespace Headway.LineBuilder;

/// <summary>Links the last signal of one chain to the first of another, so a block ending at a terminal is released too.</summary>
public sealed record SignalJoin(string From, string To);
