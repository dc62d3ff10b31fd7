using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>
/// The mode choice of a shift window: a button per mode with its info button, the pop-up they fill, and a
/// swipe area that turns the parameter window between its standard and passenger pages.
/// </summary>
public static class ModeButtons
{
    public const string StandartName = "StandartMode";

    public const string TimeAttackName = "TimeAttackMode";

    public const string InfoSuffix = "Info";

    public const string PopUpName = "ModePopUp";

    public const string SwipeName = "ModeSwipe";

    private static readonly Vector2 ButtonSize = new(220f, 56f);

    /// <summary>Builds the choice into <paramref name="parent"/>, centred on <paramref name="centre"/>; the swipe turns <paramref name="pages"/>.</summary>
    public static void Build(Transform parent, Vector2 centre, ParamsGameWindow? pages)
    {
        // First, so the info buttons find it.
        var popUp = UiFactory.Rect(PopUpName, parent, new Vector2(540f, 90f));
        popUp.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), centre + new Vector2(0f, -60f), new Vector2(540f, 90f));
        var view = popUp.SceneObject.AddComponent<ModePopUpView>();
        view.header = PopUpText(popUp.Transform, "Header", 24, 22f);
        view.description = PopUpText(popUp.Transform, "Description", 18, -18f);

        // Behind the buttons, so a press that is not on a button starts a swipe.
        var swipeArea = UiFactory.Image(SwipeName, parent, Color.Clear);
        swipeArea.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), centre, new Vector2(560f, 220f));
        swipeArea.SceneObject.AddComponent<SwipeModes>().pgs = pages;

        var standard = Mode(parent, StandartName, "mode_standart_header", GameMode.DEFAULT_MODE, centre + new Vector2(-130f, 60f));
        standard.SceneObject.AddComponent<StandartModeButton>();
        Mode(parent, TimeAttackName, "mode_timeattack_header", GameMode.TIME_ATTACK_MODE, centre + new Vector2(130f, 60f));
        Info(parent, StandartName, "mode_standart_header", "mode_standart_description", centre + new Vector2(-130f, 10f));
        Info(parent, TimeAttackName, "mode_timeattack_header", "mode_timeattack_description", centre + new Vector2(130f, 10f));
    }

    private static Button Mode(Transform parent, string name, string labelKey, string mode, Vector2 at)
    {
        var button = UiFactory.Button(name, parent, Localizator.GetString(labelKey), size: ButtonSize);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, ButtonSize);
        button.SceneObject.AddComponent<ButtonSetGameMode>().selectedMode = mode;
        return button;
    }

    private static void Info(Transform parent, string mode, string headerKey, string descriptionKey, Vector2 at)
    {
        var size = new Vector2(40f, 36f);
        var button = UiFactory.Button(mode + InfoSuffix, parent, "?", size: size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, size);
        var info = button.SceneObject.AddComponent<ModePopUpBtn>();
        (info.keyLogHeader, info.keyLocDescription) = (headerKey, descriptionKey);
    }

    private static Text PopUpText(Transform popUp, string name, int fontSize, float y)
    {
        var text = UiFactory.Text(name, popUp, "", fontSize, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(540f, 36f));
        text.Color = WindowFrame.TitleColor;
        text.RaycastTarget = false;
        return text;
    }
}
