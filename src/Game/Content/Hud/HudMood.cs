using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// The passengers' mood on the right, left of the lever: a caption with the bare percent, and while
/// passengers ride a bar in the mood's colour with its own percent.
/// </summary>
public static class HudMood
{
    public const string Name = "Mood";

    public static readonly Vector2 Size = new(170f, 56f);

    /// <summary>Left of the lever, above the right door side view: the column over the hints has no room on wide windows.</summary>
    public static readonly Vector2 Offset = new(DoorSideViewHud.RightOffset.X, DoorSideViewHud.RightOffset.Y + DoorSideViewHud.Size.Y + 12f);

    private static readonly Vector2 BarCentre = new(62f, -38f);

    private static readonly Vector2 BarSize = new(100f, 12f);

    public static SceneObject Build(Transform root)
    {
        var panel = DrivingHud.Corner(UiFactory.Image(Name, root, HudStyle.Panel), new Vector2(1f, 0f), Size, Offset);
        panel.RaycastTarget = false;
        Readout.Row(DrivingHud.Label("Caption", panel.Transform, Localizator.GetString("hud_mood"), 13, HudStyle.Dim, TextAnchor.MiddleLeft), 12f, 14f, 100f, 18f);
        var simple = Readout.Row(DrivingHud.Label("Simple", panel.Transform, "0%", 13, HudStyle.Dim, TextAnchor.MiddleRight), 110f, 14f, 48f, 18f);
        simple.SceneObject.AddComponent<MoodSimpleView>();

        var empty = UiFactory.Image("Base", panel.Transform, HudStyle.Track.WithAlpha(0.5f));
        empty.RaycastTarget = false;
        empty.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), BarCentre, BarSize);

        var moodPanel = UiFactory.Rect("MoodPanel", panel.Transform);
        moodPanel.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var track = UiFactory.Image("Track", moodPanel.Transform, HudStyle.Track);
        track.RaycastTarget = false;
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), BarCentre, BarSize);
        var fill = UiFactory.Image("Fill", track.Transform, HudStyle.Traction);
        fill.RaycastTarget = false;
        fill.FillAmount = 0f;
        fill.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var percent = Readout.Row(DrivingHud.Label("Percent", moodPanel.Transform, "0%", 17, HudStyle.Label, TextAnchor.MiddleRight), 110f, 38f, 48f, 22f);

        var view = panel.SceneObject.AddComponent<MoodView>();
        view.BasePanel = empty;
        view.advancedPanel = track;
        view.FillMood = fill;
        view.textPercent = percent;
        view.MoodPanel = moodPanel.SceneObject;
        return panel.SceneObject;
    }
}
