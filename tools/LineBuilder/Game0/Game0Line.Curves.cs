namespace Headway.LineBuilder;

public static partial class Game0Line
{
    /// <summary>Lateral acceleration a standing passenger rides through comfortably, in m/s².</summary>
    private const double ComfortableLateralMps2 = 0.7;

    /// <summary>Half a car's width with some room, so a car riding the curve stays inside its zone.</summary>
    private const double CarClearanceM = 2;

    /// <summary>The box's ends are square to the chord, not to the arc's ends: this much more each way keeps the outer track's ends inside.</summary>
    private const double EndOverrunM = 4;

    /// <summary>
    /// The zone is a band at roof height, above the cars' standing areas and seats (they end 3.15 m above the
    /// rails) and below their roofs (3.7 m): only the car bodies and crash triggers reach it. A zone down to the
    /// rails met some twenty interior triggers a car, and each touching pair costs every physics step.
    /// </summary>
    private const double BandBottomM = 3.3;

    private const double BandHeightM = 1;

    // Every bend of game0 is sharp for its trains: at 0.7 m/s² a 500 m arc suits 65 km/h and a 400 m arc
    // 60 km/h, both under the 80 km/h the trains can run. The three bends of the main line span both tracks;
    // the depot curve is on track 2 alone.
    private static List<CurveZoneDescription> CurveZones() =>
    [
        Bend("curve-AB", 800, new Arc(500, 15)),
        Bend("curve-BC", 1620, new Arc(400, -20)),
        Bend("curve-CD", 2100, new Arc(400, 20)),
        new("curve-depot", Track2, Spot.FromStart(220 - EndOverrunM), Spot.FromStart(220 + new Arc(400, 20).Length + EndOverrunM), Across(new Arc(400, 20), 0), BandBottomM, BandHeightM, SuitedKmh(400)),
    ];

    private static CurveZoneDescription Bend(string id, double chainage, Arc arc) =>
        new(id, null, Spot.Chainage(chainage - EndOverrunM), Spot.Chainage(chainage + arc.Length + EndOverrunM), Across(arc, TrackOffsetM), BandBottomM, BandHeightM, SuitedKmh(arc.RadiusM));

    // The zone is a box on the arc's chord: it must reach the arc's middle, the sagitta away, and each track beside it.
    private static double Across(Arc arc, double trackOffsetM)
    {
        var sagitta = arc.RadiusM * (1 - Math.Cos(Math.Abs(arc.AngleDeg) * Math.PI / 360));
        return 2 * Math.Ceiling(sagitta + trackOffsetM + CarClearanceM);
    }

    private static float SuitedKmh(double radiusM) => (float)(Math.Floor(Math.Sqrt(ComfortableLateralMps2 * radiusM) * 3.6 / 5) * 5);
}
