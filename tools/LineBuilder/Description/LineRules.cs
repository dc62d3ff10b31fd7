namespace Headway.LineBuilder;

/// <summary>The geometric rules every built line keeps; the trains' route following and the station rules rely on them.</summary>
public static class LineRules
{
    /// <summary>Waypoints sit at rail height within this much.</summary>
    public const double RailHeightToleranceM = 0.03;

    public const double MinCurveSpacingM = 5;
    public const double TargetCurveSpacingM = 8;
    public const double MaxCurveSpacingM = 10;

    public const double MinStraightSpacingM = 10;
    public const double TargetStraightSpacingM = 20;
    public const double MaxStraightSpacingM = 25;

    /// <summary>No track curves tighter than this, so a train steering at its next waypoint never cuts a curve.</summary>
    public const double MinCurveRadiusM = 300;

    /// <summary>The stop mark lies this far beyond where the train's front stands, inside the stop game's good band.</summary>
    public const double StopMarkBeyondFrontM = 2.7;

    /// <summary>The stop game only starts when the front is nearer than this to the stop mark at the arrival boundary.</summary>
    public const double MaxArrivalToStopMarkM = 150;

    /// <summary>A platform is at least a whole train plus this long.</summary>
    public const double PlatformSpareM = 20;

    /// <summary>Length of the longest car the game spawns (81-740's), with its coupling: every train fits a platform.</summary>
    public const double CarLengthM = 28.5;

    /// <summary>
    /// A spawned train heads first for a waypoint this far beyond its spawn point: past the front of the
    /// longest head car by more than the reach of a standing train, or it would never reach it.
    /// </summary>
    public const double SpawnFirstPointM = (CarLengthM / 2) + 2;

    /// <summary>A signal mast stands this far to the right of the track it guards.</summary>
    public const double SignalSideOffsetM = 2;

    /// <summary>A station's clock hangs over its forward track this far past the platform's end, facing the trains that stop there.</summary>
    public const double ClockBeyondPlatformM = 3;

    /// <summary>The clock's middle stands this high above the rail, clear of the cars' roofs below the tunnel's.</summary>
    public const double ClockHeightM = 4.05;

    /// <summary>A stop board stands this far to the side of its track, away from the platform.</summary>
    public const double StopBoardSideOffsetM = 1.9;

    /// <summary>Positions are written to the millimetre, so a rebuilt line gives the same file on any machine.</summary>
    public const int Decimals = 3;

    public static double TrainLengthM(int vagonCount) => (1 + vagonCount) * CarLengthM;
}
