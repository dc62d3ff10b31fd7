using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Shift;

/// <summary>Plays a window's tweens from their start each time the window opens.</summary>
public class PauseAnimation : Component
{
    /// <summary>The tweens to restart; empty entries are passed over.</summary>
    public Tweener?[] tweenAnim = [];

    protected override void OnEnable()
    {
        foreach (var tween in tweenAnim)
        {
            if (tween == null)
            {
                continue;
            }

            tween.Enabled = false;
            tween.Enabled = true;
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}
