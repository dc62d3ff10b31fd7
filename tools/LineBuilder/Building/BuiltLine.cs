using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>A built line file with the exact route shapes it was made from, for checking the rules it keeps.</summary>
public sealed record BuiltLine(LineFile Line, IReadOnlyDictionary<string, RouteShape> Shapes, LineDescription Description);
