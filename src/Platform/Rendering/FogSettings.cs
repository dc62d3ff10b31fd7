namespace Headway.Platform;

/// <summary>Distance fog: the scene fades into <see cref="Color"/> as it gets farther from the camera.</summary>
public readonly record struct FogSettings(
    bool Enabled,
    Color Color,
    FogMode Mode = FogMode.Linear,
    float Density = 0.01f,
    float StartDistance = 0f,
    float EndDistance = 300f)
{
    public static FogSettings None => new(false, Color.Gray);

    public static FogSettings Linear(Color color, float startDistance, float endDistance) =>
        new(true, color, FogMode.Linear, 0f, startDistance, endDistance);

    public static FogSettings Exponential(Color color, float density) =>
        new(true, color, FogMode.Exponential, density);

    public static FogSettings ExponentialSquared(Color color, float density) =>
        new(true, color, FogMode.ExponentialSquared, density);

    /// <summary>
    /// The share of an object's own colour left at <paramref name="distance"/>, in [0, 1]; the rest is fog.
    /// The backend's shader computes the same per pixel.
    /// </summary>
    public float Visibility(float distance)
    {
        if (!Enabled)
        {
            return 1f;
        }

        var d = Math.Max(0f, distance);
        var visibility = Mode switch
        {
            FogMode.Exponential => MathF.Exp(-Density * d),
            FogMode.ExponentialSquared => MathF.Exp(-(Density * d) * (Density * d)),
            _ => EndDistance <= StartDistance
                ? (d < StartDistance ? 1f : 0f)
                : (EndDistance - d) / (EndDistance - StartDistance),
        };
        return Math.Clamp(visibility, 0f, 1f);
    }
}
