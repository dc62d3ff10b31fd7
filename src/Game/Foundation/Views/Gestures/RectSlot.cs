using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A place on the screen that a draggable item can be dropped into.</summary>
public class RectSlot : Component
{
    public RectTransform? rectTransform;

    /// <summary>The slot's rectangle, even when asked before the slot was created.</summary>
    public RectTransform Rect => rectTransform ??= SceneObject.GetOrAddComponent<RectTransform>();

    protected override void Awake() => rectTransform = SceneObject.GetOrAddComponent<RectTransform>();
}
