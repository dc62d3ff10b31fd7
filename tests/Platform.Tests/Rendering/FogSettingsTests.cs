/*
 * Checks fog visibility as a pure function of the settings and a distance, where 1 is clear and 0
 * is fully fogged.
 */
namespace Headway.Platform.Tests.Rendering;

public sealed class FogSettingsTests
{
    /// <summary>
    /// Linear fog from 10 to 110 leaves (110 - 60) / 100 = 0.5 at 60. The exponent is density times
    /// distance, 0.1 * 10 = 1, and the squared kind squares it: (0.1 * 20)² = 4. A distance below
    /// zero counts as clear.
    /// </summary>
    public static TheoryData<FogSettings, float, float> VisibilityCases => new()
    {
        { FogSettings.None, 10_000f, 1f },
        { FogSettings.Linear(Color.Gray, 10f, 110f), 5f, 1f },
        { FogSettings.Linear(Color.Gray, 10f, 110f), 60f, 0.5f },
        { FogSettings.Linear(Color.Gray, 10f, 110f), 500f, 0f },
        { FogSettings.Linear(Color.Gray, 50f, 50f), 49f, 1f }, // a wall of fog, not a division by zero
        { FogSettings.Linear(Color.Gray, 50f, 50f), 50f, 0f },
        { FogSettings.Exponential(Color.Gray, 0.1f), 10f, MathF.Exp(-1f) },
        { FogSettings.ExponentialSquared(Color.Gray, 0.1f), 20f, MathF.Exp(-4f) },
        { FogSettings.Exponential(Color.Gray, 0.1f), -5f, 1f },
    };

    [Theory]
    [MemberData(nameof(VisibilityCases))]
    public void Visibility_is_the_share_of_the_object_colour_left_at_a_distance(FogSettings fog, float distance, float expected) =>
        Assert.Equal(expected, fog.Visibility(distance), 4);
}
