/*
 * Builds the walking mode's start window around one PreGameWindow component, which receives the
 * clicks of the station arrows and of the two pay buttons. PreGameLineStations supplies that
 * component with the line's stations whenever the window is enabled. The component also holds an
 * inactive cover; once the cover is activated its fade runs, and the end of the fade calls
 * StartGame.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// "PreGame": the walking mode's start. The departure station with a step either way, the two fees, and a
/// fade over the window whose end loads the line.
/// </summary>
public static class PreGameWindowLook
{
    public const string Id = "PreGame";

    public static readonly Vector2 Size = new(720f, 460f);

    /// <summary>
    /// Also the wait before the line loads, since StartGame is bound to the end of the fade.
    /// </summary>
    public const float AnimationSeconds = 0.8f;

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("pregame_title"), Size);
        // Opaque: the start panel beneath would show through the rows.
        window.GetComponent<Image>()!.Color = WindowFrame.PanelColor.WithAlpha(1f);
        var root = window.Transform;
        var view = window.SceneObject.AddComponent<PreGameWindow>();
        window.SceneObject.AddComponent<MenuWindowBackKey>();
        // PreGameLineStations does nothing on enable while its window is null, so without this
        // assignment no stations would be filled in.
        window.SceneObject.AddComponent<PreGameLineStations>().window = view;

        var label = UiFactory.Text("DepartureLabel", root, Localizator.GetString("pregame_departure"), 24);
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(600f, 40f));
        label.Color = SceneLook.Dim;
        label.RaycastTarget = false;
        var station = UiFactory.Text("CurrentStationDeparture", root, "", 30);
        station.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(400f, 56f));
        station.Color = SceneLook.TextColor;
        station.RaycastTarget = false;
        view.CurrentStationDeparture = station;
        // The arrows share the station name's height of 40. The name spans -200 to 200 and the
        // arrows begin at 222 on either side, so a wider name box would run under them.
        Arrow(root, "PrevStation", "<", -250f, () => view.SelectStationPassenger(false));
        Arrow(root, "NextStation", ">", 250f, () => view.SelectStationPassenger(true));

        // MainButton takes only a height for its position, so the anchored position is set again
        // to put the two buttons side by side; at 260 wide and 150 off centre they leave a gap of
        // 40.
        MenuLook.MainButton(root, "PayGold", "pregame_pay_gold", view.TryPayGold, -70f, 64f, 260f).RectTransform.AnchoredPosition = new Vector2(-150f, -70f);
        MenuLook.MainButton(root, "PaySilver", "pregame_pay_silver", view.TryPaySilver, -70f, 64f, 260f).RectTransform.AnchoredPosition = new Vector2(150f, -70f);
        WindowFrame.Place(UiFactory.Button("Close", root, Localizator.GetString("menu_back")), 3).SceneObject.AddComponent<ButtonClose>();

        // Built after all the other children so that the cover lies over them.
        view.PreGameAnimation = Animation(root, view);
        return window;
    }

    private static void Arrow(Transform root, string name, string label, float x, Action onClick)
    {
        var size = new Vector2(56f, 56f);
        var button = UiFactory.Button(name, root, label, out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 40f), size);
        ((Image)button.TargetGraphic!).Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
    }

    // The window darkens over the animation; the line loads at its end.
    private static SceneObject Animation(Transform root, PreGameWindow view)
    {
        var cover = UiFactory.Panel("PreGameAnimation", root, SceneLook.Background.WithAlpha(0f));
        var fade = cover.SceneObject.AddComponent<TweenAlphaCanvas>();
        fade.from = 0f;
        fade.to = 1f;
        fade.Duration = AnimationSeconds;
        // The handler is bound here, before the cover can be activated, so the fade cannot end
        // without starting the game.
        fade.OnFinished.Bind(view.StartGame);
        // Inactive, so the fade does not start with the window and the cover does not lie in the
        // way of the buttons.
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }
}
