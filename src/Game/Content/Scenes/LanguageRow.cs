/*
 * Builds one settings row, centred across the page at height y, and wires it to a LanguageSelector
 * on the row's own object. Add hands the selector the languages, their codes and the text for the
 * current one, then makes two arrows that call its PrevLang and NextLang.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;

/// <summary>
/// The game page's language choice: the shown language between two arrows; the texts on screen turn at once.
/// </summary>
internal static class LanguageRow
{
    public const string Name = "LanguageSelector";

    public static readonly string[] Names = ["English", "Čeština"];

    /// <summary>
    /// Matched to Names by index: entry 1 is Čeština and CZ, so a language must be added to both
    /// arrays at the same place.
    /// </summary>
    public static readonly string[] Codes = ["EN", "CZ"];

    public static LanguageSelector Add(Transform page, float y)
    {
        var row = UiFactory.Rect(Name, page);
        // The parts fill this width edge to edge around the row's centre: label -210 to -30, left
        // arrow -10 to 30, current language 30 to 170, right arrow 170 to 210. Widening one means
        // moving its neighbours.
        var rowSize = new Vector2(420f, 40f);
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), rowSize);
        var label = UiFactory.Text("Label", row.Transform, Localizator.GetString("settings_language"), 24, TextAnchor.MiddleLeft, new Vector2(180f, 40f));
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-120f, 0f), new Vector2(180f, 40f));
        label.Color = SceneLook.TextColor;
        label.RaycastTarget = false;

        var selector = row.SceneObject.AddComponent<LanguageSelector>();
        selector.Langs = Names;
        selector.Codes = Codes;
        var current = UiFactory.Text("CurLang", row.Transform, "", 24, TextAnchor.MiddleCenter, new Vector2(140f, 40f));
        current.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(100f, 0f), new Vector2(140f, 40f));
        current.Color = SceneLook.TextColor;
        current.RaycastTarget = false;
        selector.CurrentLang = current;
        Arrow(row.Transform, "PrevLang", "<", selector.PrevLang, 10f);
        Arrow(row.Transform, "NextLang", ">", selector.NextLang, 190f);
        return selector;
    }

    private static void Arrow(Transform row, string name, string caption, Action onClick, float x)
    {
        var size = new Vector2(40f, 40f);
        var button = UiFactory.Button(name, row, caption, out var text, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0f), size);
        button.GetComponent<Image>()!.Color = SceneLook.BarBack;
        text.Color = SceneLook.TextColor;
        text.FontSize = 24;
    }
}
