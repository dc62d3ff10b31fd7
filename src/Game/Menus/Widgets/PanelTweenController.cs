using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Train;

/// <summary>Slides a cursor from where it stands to one of the panels below this object.</summary>
public class PanelTweenController : Component
{
    public TweenTransform? tweenCursor;

    public List<ItemPanel> panels = [];

    protected override void Awake() => panels = GetComponentsInChildren<ItemPanel>(includeInactive: true);

    public void SetCursor(int i)
    {
        if (tweenCursor == null || i < 0 || i >= panels.Count)
        {
            return;
        }

        tweenCursor.from = tweenCursor.Transform;
        tweenCursor.SetStartToCurrentValue();
        tweenCursor.to = panels[i].Transform;
        tweenCursor.ResetToBeginning();
        tweenCursor.PlayForward();
    }
}
