using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>A lever on screen: its slider's value, 0 to 1, is the lever position.</summary>
public class TrainSliderView : Component
{
    public Slider? slider;

    /// <summary>Shows the view when played forward and hides it when played back.</summary>
    public Tweener? tween;

    public void Activate()
    {
        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
        }

        if (tween != null)
        {
            tween.PlayForward();
        }
    }

    public void Deactivate()
    {
        if (tween != null)
        {
            tween.PlayReverse();
        }
    }
}
