using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>Preferred sizes, per axis: a layout element's, else a layout group's, else a text's, else the rectangle's own size.</summary>
internal static class LayoutSizes
{
    public static Vector2 Preferred(RectTransform rect)
    {
        var size = rect.Size;
        var obj = rect.SceneObject;
        if (obj.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
        {
            size = group.PreferredSize;
        }
        else if (obj.GetComponent<Text>() is { IsActiveAndEnabled: true } text)
        {
            size = new Vector2(text.PreferredWidth, text.PreferredHeight);
        }

        if (obj.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } element)
        {
            size = new Vector2(
                element.PreferredWidth >= 0f ? element.PreferredWidth : size.X,
                element.PreferredHeight >= 0f ? element.PreferredHeight : size.Y);
        }

        return size;
    }
}
