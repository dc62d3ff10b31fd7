using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// How a view reaches the player's train: at once when it is there, otherwise when it registers.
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

    /// <summary>
    /// Follows the player's train state for <paramref name="owner"/>: at once with the state it is in, then on
    /// every change, and on to the next player's train when one registers. Stop it when the owner goes.
    /// </summary>
    public static PlayerStateFollow FollowState(Component owner, Action<TrainState.State> onChange) => new(owner, onChange);

    /// <summary>Rounds a displayed speed to the nearest whole number, a half to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
