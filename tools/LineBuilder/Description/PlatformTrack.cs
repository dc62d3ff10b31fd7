namespace Headway.LineBuilder;

/// <summary>A track along a platform, and whether trains run along it in its index direction.</summary>
public sealed record PlatformTrack(string Route, bool Forward);
