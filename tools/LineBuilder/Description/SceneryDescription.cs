using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>A scenery volume spanning a stretch of a route, or of the centre-line when the route is none.</summary>
public sealed record SceneryDescription(string Id, SceneryKind Kind, string? Route, Spot From, Spot To, double WidthM, double HeightM);
