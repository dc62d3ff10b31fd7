namespace Headway.Platform;

/// <summary>The current run's seedable random numbers, for game code.</summary>
public static class RandomValue
{
    private static Random Source => Run.Current.Random;

    /// <summary>A whole number in [min, max); max itself is never drawn.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + ((float)Source.NextDouble() * (max - min));

    /// <summary>A number in [0, 1].</summary>
    public static float Value => (float)Source.NextDouble();

    public static void Seed(int seed) => Run.Current.Random = new Random(seed);
}
