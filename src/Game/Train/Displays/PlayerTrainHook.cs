namespace Headway.Game.Train;

/// <summary>
/// How a speed display reaches the player's train: at once when it is there, otherwise when it registers.
/// </summary>
internal static class PlayerTrainHook
{
    public static void WhenReady(Action subscribe)
    {
        if (MainTrain.Inited)
        {
            subscribe();
        }
        else
        {
            MainTrain.onInitedEvent += subscribe;
        }
    }

    public static void Forget(Action subscribe) => MainTrain.onInitedEvent -= subscribe;

    /// <summary>Rounds a displayed speed to the nearest whole number, a half to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
