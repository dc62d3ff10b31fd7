namespace Headway.Platform;

/// <summary>How fog thickens with the distance from the camera.</summary>
public enum FogMode
{
    /// <summary>None at the start distance, full at the end distance.</summary>
    Linear,

    /// <summary>What is kept falls as e^(−density·d).</summary>
    Exponential,

    /// <summary>What is kept falls as e^(−(density·d)²): a clear foreground with a sharper wall.</summary>
    ExponentialSquared,
}
