namespace Headway.Platform.UI;

/// <summary>
/// A component the layout reads: a fitter, a layout group or a layout element. Changing one of its settings, or
/// enabling or disabling it, lays its rectangle out again, and the groups above that size it.
/// </summary>
public abstract class LayoutComponent : Component
{
    internal override void EnabledStateChanged() => LayoutChanged();

    /// <summary>Sets a setting and, when it changed, marks the layout.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            LayoutChanged();
        }
    }

    protected void LayoutChanged()
    {
        if (IsAttached && RectTransform.Of(Transform) is { } rect)
        {
            rect.MarkContent();
        }
    }
}
