/*
 * Stores where a press begins and, at its release, compares the two points to decide whether to
 * play the click sound.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>Clicks when a press and its release lie more than 80 pixels apart across the screen.</summary>
public class SwipeMenu : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float Travel = 80f;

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
        // Left and right count alike and vertical travel is ignored; exactly 80 pixels is not
        // enough.
        if (MathF.Abs(press.X - release.X) > Travel)
        {
            SoundPlayer.Instance?.PlayClick();
        }
    }
}
