using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>
/// Grades a horizontal swipe over the day strip into three bands, each running its events and playing the
/// strip's tween over its own duration.
/// </summary>
/// <remarks>The platform has no 2D colliders, so there is no cursor ray to cast.</remarks>
public class SwipeDailyBonus : Component, IPointerDownHandler, IPointerUpHandler
{
    public new Vector2 Start;

    public Vector2 End;

    public float FastestSwipe = 600f;

    public float FastSwipe = 300f;

    public float StandartSwipe = 100f;

    public float FastestDuration = 0.3f;

    public float FastDuration = 0.5f;

    public float StandartDuration = 0.8f;

    public Tweener? TweenSwipe;

    public Transform? Cursor;

    public UiEvent onFinishedFastest = new();

    public UiEvent onFinishedFast = new();

    public UiEvent onFinishedStandart = new();

    public void OnPointerDown(PointerEventData eventData) => Start = eventData.Position;

    public void OnPointerUp(PointerEventData eventData)
    {
        End = eventData.Position;
        var distance = MathF.Abs(Start.X - End.X);
        if (distance > FastestSwipe)
        {
            Finish(onFinishedFastest, FastestDuration);
        }
        else if (distance > FastSwipe)
        {
            Finish(onFinishedFast, FastDuration);
        }
        else if (distance > StandartSwipe)
        {
            Finish(onFinishedStandart, StandartDuration);
        }
    }

    private void Finish(UiEvent events, float duration)
    {
        events.Invoke();
        if (TweenSwipe != null)
        {
            TweenSwipe.Duration = duration;
            TweenSwipe.ResetToBeginning();
            TweenSwipe.PlayForward();
        }
    }
}
