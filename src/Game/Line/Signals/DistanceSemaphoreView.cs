using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Line;

/// <summary>The cab's next-signal panel: the distance to the player's next signal and a lamp in its colour that pulses on each new signal.</summary>
public class DistanceSemaphoreView : Component
{
    public Text? distanceToNextSemaphore;

    public Image? colorNextSemaphore;

    /// <summary>Played from its start whenever the colour comes.</summary>
    public Tweener? tweener;

    public SemaphoreController? controller;

    protected override void Start()
    {
        controller = SemaphoreController.Instance;
        if (controller != null)
        {
            controller.changeTextDistance += ShowDistance;
            controller.changeColorSemaphore += ShowColor;
        }
    }

    protected override void OnDestroy()
    {
        if (controller != null)
        {
            controller.changeTextDistance -= ShowDistance;
            controller.changeColorSemaphore -= ShowColor;
        }
    }

    private void ShowDistance(string distance)
    {
        if (distanceToNextSemaphore != null)
        {
            distanceToNextSemaphore.Content = distance;
        }
    }

    private void ShowColor(Color color)
    {
        if (colorNextSemaphore != null)
        {
            colorNextSemaphore.Color = color;
        }

        if (tweener != null)
        {
            tweener.ResetToBeginning();
            tweener.PlayForward();
        }
    }
}
