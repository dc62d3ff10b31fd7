namespace Headway.Platform.UI;

/// <summary>A component that places its children's rectangles during layout (layout groups).</summary>
internal interface ILayoutChildrenController
{
    void SetLayoutChildren(RectTransform rect);
}
