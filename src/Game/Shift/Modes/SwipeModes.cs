using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>A swipe across the parameter window: to the left opens the passenger page, to the right the standard one.</summary>
public class SwipeModes : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A swipe must travel further than this, in screen pixels.</summary>
    public const float MinSwipePixels = 80f;

    public ParamsGameWindow? pgs;

    // The press point; its name hides the lifecycle start, which this component does not use.
    public new Vector2 Start;

    public Vector2 End;

    public void OnPointerDown(PointerEventData eventData) => Start = eventData.Position;

    public void OnPointerUp(PointerEventData eventData)
    {
        End = eventData.Position;
        CheckSwipe(Start, End);
    }

    public void CheckSwipe(Vector2 start, Vector2 end)
    {
        var dx = start.X - end.X;
        if (dx > MinSwipePixels)
        {
            pgs?.OpenPass();
            SoundPlayer.Instance?.PlayClick();
        }

        if (dx < -MinSwipePixels)
        {
            pgs?.OpenSingle();
            SoundPlayer.Instance?.PlayClick();
        }
    }
}
