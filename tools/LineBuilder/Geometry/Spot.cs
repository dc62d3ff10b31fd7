using System.Globalization;

namespace Headway.LineBuilder;

/// <summary>A place on a route: at a centre-line chainage, or so many metres from the route's first or last waypoint.</summary>
public readonly record struct Spot(SpotKind Kind, double Value)
{
    public static Spot Chainage(double chainage) => new(SpotKind.Chainage, chainage);

    public static Spot FromStart(double metres) => new(SpotKind.FromStart, metres);

    public static Spot FromEnd(double metres) => new(SpotKind.FromEnd, metres);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Kind} {Value:0.##}");
}
