namespace Headway.Platform.UI;

/// <summary>A component that sizes its own rectangle during layout (fitters).</summary>
internal interface ILayoutSelfController
{
    void SetLayoutSelf(RectTransform rect);
}
