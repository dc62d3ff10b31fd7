namespace Headway.LineBuilder;

/// <summary>A point on a track at rail height, with the heading of travel in degrees (0 is +Z, 90 is +X).</summary>
public readonly record struct TrackPose(double X, double Y, double Z, double HeadingDeg)
{
    private double Heading => HeadingDeg * Math.PI / 180.0;

    /// <summary>The horizontal unit vector of travel (x, z).</summary>
    public (double X, double Z) Forward => (Math.Sin(Heading), Math.Cos(Heading));

    /// <summary>The horizontal unit vector to the right of travel (x, z).</summary>
    public (double X, double Z) Right => (Math.Cos(Heading), -Math.Sin(Heading));

    /// <summary>This pose moved sideways (positive to the right), forward and up.</summary>
    public TrackPose Offset(double rightM, double forwardM = 0, double upM = 0) =>
        this with
        {
            X = X + (Right.X * rightM) + (Forward.X * forwardM),
            Y = Y + upM,
            Z = Z + (Right.Z * rightM) + (Forward.Z * forwardM),
        };

    public TrackPose Reversed() => this with { HeadingDeg = Wrap(HeadingDeg + 180.0) };

    public static double Wrap(double degrees)
    {
        var wrapped = degrees % 360.0;
        return wrapped < 0 ? wrapped + 360.0 : wrapped;
    }
}
