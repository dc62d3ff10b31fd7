namespace Headway.LineBuilder;

/// <summary>A signal whose block starts at <paramref name="At"/>, with its green speed in km/h.</summary>
public sealed record SignalDescription(string Id, Spot At, float WarningSpeed);
