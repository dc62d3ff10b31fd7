using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>Counts the passengers riding the player's train.</summary>
public class PassangersCountController : Component
{
    static PassangersCountController() => Run.RegisterStaticReset(() => isTrainEmptyHandler = static _ => { });

    /// <summary>
    /// Raised with false when the first passenger boards the player's empty train and with true when the last
    /// one leaves. It outlives scenes, so listeners remove themselves when disabled.
    /// </summary>
    public static event Action<bool> isTrainEmptyHandler = static _ => { };

    /// <summary>Tells the listeners whether the player's train is now empty.</summary>
    public static void RaiseTrainEmpty(bool isTrainEmpty) => isTrainEmptyHandler(isTrainEmpty);
}
