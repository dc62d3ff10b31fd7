/*
 * Gathers the tab headers on Awake and highlights one at a time, starting with the first.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>Tab headers: the open tab's header in one colour, the others in another.</summary>
public class TextColorPanel : Component
{
    public Color selectedColor = new(1f, 184f / 255f, 0f);

    public Color deselectedColor = Color.White;

    public List<TextColorPanelItem> panels = [];

    public List<Text> headers = [];

    public void SetCursorHeader(int i)
    {
        foreach (var header in headers)
        {
            header.Color = deselectedColor;
        }

        // An index outside the list leaves every header deselected.
        if (i >= 0 && i < headers.Count)
        {
            headers[i].Color = selectedColor;
        }
    }

    protected override void Awake()
    {
        panels = GetComponentsInChildren<TextColorPanelItem>(true);
        // Panels without a text are dropped, which shifts the numbers: if the second of three has
        // none, header 1 belongs to the third.
        headers = [.. panels.Select(p => p.GetComponentInChildren<Text>(true)).OfType<Text>()];
        SetCursorHeader(0);
    }
}
