namespace Headway.Platform.UI;

/// <summary>Clips everything below this object to its rectangle, for drawing and for the pointer (a scroll view's viewport).</summary>
public sealed class RectMask : Component
{
    private RectTransform? rectTransform;

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetOrAddComponent<RectTransform>();

    internal override void EnabledStateChanged() => InterfaceVersion.Note();
}
