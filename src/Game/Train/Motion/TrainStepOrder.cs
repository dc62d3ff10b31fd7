namespace Headway.Game.Train;

/// <summary>
/// The order of the train's parts within one physics step: the control scheme, then the brake, then the
/// engine and its cars. Parts that never declare an order run before all of them.
/// </summary>
public static class TrainStepOrder
{
    public const int Controls = 100;

    public const int Brake = 110;

    public const int Engine = 120;

    public const int Cars = 130;
}
