using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;
using SwipeEvent = Headway.Platform.UI.UiEvent<bool>;

namespace Headway.Game.Foundation;

/// <summary>
/// Reports a swipe over its image longer than <see cref="LENGHT_SWIPE"/> pixels: each axis on its own, so a
/// diagonal swipe reports both.
/// </summary>
/// <remarks>
/// The sign is "from minus to" with screen y growing upwards: <c>eventHorizontal(true)</c> is a swipe to the left
/// and <c>eventVertical(true)</c> a swipe downwards.
/// </remarks>
public class SwipeImage : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float LENGHT_SWIPE = 100f;

    // Named after the swipe's two ends; the field hides the lifecycle's start step, which this component leaves alone.
    public new Vector2 Start;

    public Vector2 End;

    public SwipeEvent eventHorizontal = new();

    public SwipeEvent eventVertical = new();

    public void OnPointerDown(PointerEventData eventData) => Start = eventData.Position;

    public void OnPointerUp(PointerEventData eventData)
    {
        End = eventData.Position;
        var dx = Start.X - End.X;
        var dy = Start.Y - End.Y;
        if (dx > LENGHT_SWIPE)
        {
            eventHorizontal.Invoke(true);
        }
        else if (dx < -LENGHT_SWIPE)
        {
            eventHorizontal.Invoke(false);
        }

        if (dy > LENGHT_SWIPE)
        {
            eventVertical.Invoke(true);
        }
        else if (dy < -LENGHT_SWIPE)
        {
            eventVertical.Invoke(false);
        }
    }
}
