using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>Runs a call list per direction when a press and its release lie far enough apart; a diagonal can run two.</summary>
public class SwipeUI : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Screen pixels of travel a swipe needs on an axis.</summary>
    public float LenghtSwipe = 120f;

    /// <summary>The finger moved left.</summary>
    public UiEvent? onFinishedRight = new();

    /// <summary>The finger moved right.</summary>
    public UiEvent? onFinishedLeft = new();

    /// <summary>The finger moved down the screen.</summary>
    public UiEvent? onFinishedUp = new();

    /// <summary>The finger moved up the screen.</summary>
    public UiEvent? onFinishedDown = new();

    public Vector2 pressPosition;

    public Vector2 releasePosition;

    public void OnPointerDown(PointerEventData eventData) => pressPosition = eventData.Position;

    public void OnPointerUp(PointerEventData eventData)
    {
        releasePosition = eventData.Position;
        CheckSwipe(pressPosition, releasePosition);
    }

    public void CheckSwipe(Vector2 press, Vector2 release)
    {
        if (press.X - release.X > LenghtSwipe)
        {
            onFinishedRight?.Invoke();
        }

        if (press.X - release.X < -LenghtSwipe)
        {
            onFinishedLeft?.Invoke();
        }

        if (press.Y - release.Y > LenghtSwipe)
        {
            onFinishedUp?.Invoke();
        }

        if (press.Y - release.Y < -LenghtSwipe)
        {
            onFinishedDown?.Invoke();
        }
    }
}
