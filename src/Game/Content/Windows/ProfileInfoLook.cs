/*
 * Lays out the profile's main tab at fixed offsets from the group's centre and attaches a view
 * component to each widget that shows a player value. Add creates most texts empty, leaving their
 * content to those views, and only the salary and experience labels get their text here. The name
 * input is wired by hand, since InputName needs references to several widgets. Line and Button are
 * also used by ProfileWindow for its other tab and its tab buttons, so a change to their sizes
 * shows there too.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The profile's main tab: avatar, name and its input, level and its bar, rank name and badge, the next rank, salary and experience.</summary>
internal static class ProfileInfoLook
{
    public const string NameInputName = "NameInput";

    public const string SetNameButtonName = "SetName";

    private static readonly Color ErrorColor = new(1f, 0.45f, 0.4f);

    public static void Add(Transform group)
    {
        Picture<AvatarView>(group, "Avatar", new Vector2(-360f, 90f), 200f);
        Picture<RankView>(group, "Rank", new Vector2(380f, 110f), 120f);
        Line(group, "Name", "", 40, new Vector2(0f, 180f), 460f, SceneLook.TextColor).SceneObject.AddComponent<NameView>();

        var size = new Vector2(340f, 52f);
        var field = UiFactory.InputField(NameInputName, group, "", size);
        field.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-40f, 115f), size);
        // The field takes up to twice InputName.MaxLength characters, so it does not itself hold a
        // name to MaxLength.
        field.CharacterLimit = InputName.MaxLength * 2;
        var input = field.SceneObject.AddComponent<InputName>();
        input.inputParam = field;
        input.inputName = field.TextComponent;
        // The cast gives null when the placeholder is not a Text, so placeHolder can be left
        // empty.
        input.placeHolder = field.Placeholder as Text;
        input.errorText = Line(group, "NameError", "", 22, new Vector2(0f, 70f), 460f, ErrorColor);
        // A name can be sent in two ways: submitting the field calls Submit, while the button
        // below calls SetInfo.
        field.OnSubmit.Bind(input.Submit);
        Button(group, SetNameButtonName, "profile_set_name", input.SetInfo, new Vector2(200f, 115f), 120f);

        Line(group, "Level", "", 32, new Vector2(0f, 20f), 460f, SceneLook.TextColor).SceneObject.AddComponent<LevelTextView>();
        var barSize = new Vector2(420f, 16f);
        var bar = UiFactory.Image("ProgressBar", group, SceneLook.BarBack, size: barSize);
        bar.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), barSize);
        bar.RaycastTarget = false;
        // The fill is a child of the bar's background and carries LevelProgressView itself, so the
        // view finds the horizontally filled image on its own object.
        var fill = UiFactory.Panel("Fill", bar.Transform, SceneLook.BarFill);
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        fill.SceneObject.AddComponent<LevelProgressView>();
        Line(group, "RankName", "", 28, new Vector2(0f, -70f), 460f, SceneLook.TextColor).SceneObject.AddComponent<TextRankView>();
        Line(group, "NextRank", "", 24, new Vector2(0f, -115f), 460f, SceneLook.Dim).SceneObject.AddComponent<HowNextRankView>();

        Line(group, "SalaryLabel", Localizator.GetString("profile_salary"), 24, new Vector2(-200f, -175f), 200f, SceneLook.Dim);
        Line(group, "Salary", "", 28, new Vector2(-50f, -175f), 120f, SceneLook.TextColor).SceneObject.AddComponent<SalaryTextView>();
        Line(group, "ExpLabel", Localizator.GetString("profile_exp"), 24, new Vector2(110f, -175f), 200f, SceneLook.Dim);
        Line(group, "Exp", "", 28, new Vector2(260f, -175f), 120f, SceneLook.TextColor).SceneObject.AddComponent<NewUICoins>();
    }

    public static Text Line(Transform parent, string name, string content, int fontSize, Vector2 position, float width, Color color)
    {
        // The box height follows the font: size 40 gives 64 and size 28 gives 44.8. A larger font
        // therefore needs more room between rows.
        var size = new Vector2(width, fontSize * 1.6f);
        var text = UiFactory.Text(name, parent, content, fontSize, TextAnchor.MiddleCenter, size);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }

    public static Button Button(Transform parent, string name, string key, Action onClick, Vector2 position, float width, bool top = false)
    {
        var size = new Vector2(width, 52f);
        // With top set, position is measured from the middle of the parent's top edge, so y must
        // be negative to lie inside it; otherwise it is measured from the centre.
        var anchor = top ? new Vector2(0.5f, 1f) : new Vector2(0.5f, 0.5f);
        var button = UiFactory.Button(name, parent, Localizator.GetString(key), out var caption, onClick, size);
        button.RectTransform.Place(anchor, anchor, position, size);
        button.GetComponent<Image>()!.Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 24;
        return button;
    }

    /// <summary>
    /// The view goes onto the image's own object, and only after the image is placed and set up.
    /// White leaves the sprite's colours untinted.
    /// </summary>
    private static void Picture<TView>(Transform parent, string name, Vector2 position, float side)
        where TView : Component, new()
    {
        var size = new Vector2(side, side);
        var image = UiFactory.Image(name, parent, Color.White, size: size);
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.SceneObject.AddComponent<TView>();
    }
}
