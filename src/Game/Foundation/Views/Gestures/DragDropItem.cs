using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// An item that follows the pointer once it has been held down for <see cref="MIN_TIME_TO_DRAG"/>, so a quick
/// swipe over it scrolls the screen instead. The hold is timed in real time, so it works while the game is stopped.
/// </summary>
public class DragDropItem : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float MIN_TIME_TO_DRAG = 1.0f;

    public float timeHold;

    public bool pressed;

    public void OnPointerDown(PointerEventData eventData) => pressed = true;

    public void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        timeHold = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (timeHold >= MIN_TIME_TO_DRAG)
        {
            Transform.Position = new Vector3(eventData.Position.X, eventData.Position.Y, 0f);
        }
    }

    protected override void Update()
    {
        if (pressed)
        {
            timeHold += Time.UnscaledDeltaTime;
        }
    }
}
