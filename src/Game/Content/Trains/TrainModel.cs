using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// What sets one train model apart: its name, the size of its cars, its doors and its colours. The top speed
/// is not kept here: it is the profile's table for the model, so the garage, the wear and the engine agree.
/// </summary>
/// <param name="Name">The model's name, as the profile and the resource paths spell it.</param>
/// <param name="LengthM">The body length of one car.</param>
/// <param name="WidthM">The body width of one car.</param>
/// <param name="DoorsPerSide">Door leaves on each side of every car.</param>
/// <param name="Body">The main livery colour.</param>
/// <param name="Stripe">The band along the sides under the windows.</param>
/// <param name="UnlockReverse">Whether the second and the fourth car run turned round.</param>
public sealed record TrainModel(string Name, float LengthM, float WidthM, int DoorsPerSide, Color Body, Color Stripe, bool UnlockReverse = false)
{
    /// <summary>The new train's top speed in km/h, from the profile's table.</summary>
    public float TopSpeedKph => TrainTopSpeeds.Of(Name).SpeedKph;

    /// <summary>Traction motors, 4 to 8; the card's power line is motors × the motor's kW.</summary>
    public int Motors => TrainModelFigures.Of(Name).Motors;

    /// <summary>Tonnes, up to 60.</summary>
    public float WeightT => TrainModelFigures.Of(Name).WeightT;

    /// <summary>Passengers, up to 390.</summary>
    public int Capacity => TrainModelFigures.Of(Name).Capacity;

    /// <summary>"holiday", "retro" or "standart".</summary>
    public string TypeTrain => TrainModelFigures.TypeOf(Name);
}
