using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The shared layout of the small readout panels: a caption, a main row and a limit row with its unit.</summary>
internal static class Readout
{
    public const float CaptionRow = 13f;

    public const float MainRow = 44f;

    public const float LimitRowY = 74f;

    public static Text Caption(Transform panel, string key) =>
        Row(DrivingHud.Label("Caption", panel, Localizator.GetString(key), 13, HudStyle.Dim, TextAnchor.MiddleLeft), 12f, CaptionRow, 140f, 18f);

    /// <summary>"Limit", the number (returned, for a view to write) and the player's unit.</summary>
    public static Text LimitRow(Transform panel, string startText)
    {
        Row(DrivingHud.Label("LimitCaption", panel, Localizator.GetString("hud_limit"), 13, HudStyle.Dim, TextAnchor.MiddleLeft), 12f, LimitRowY, 56f, 20f);
        var limit = Row(DrivingHud.Label("Limit", panel, startText, 15, HudStyle.Label, TextAnchor.MiddleRight), 68f, LimitRowY, 38f, 20f);
        Row(DrivingHud.Label("LimitUnit", panel, Stats.GetLocalizedTextMetric(), 13, HudStyle.Dim, TextAnchor.MiddleLeft), 110f, LimitRowY, 44f, 20f)
            .SceneObject.AddComponent<SpeedMetricView>();
        return limit;
    }

    /// <summary>Places a label by its left edge and its centre line, measured from the panel's top-left corner.</summary>
    public static Text Row(Text label, float left, float fromTop, float width, float height)
    {
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(left + (width / 2f), -fromTop), new Vector2(width, height));
        return label;
    }
}
