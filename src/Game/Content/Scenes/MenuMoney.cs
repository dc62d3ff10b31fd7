/*
 * Lays out the two balances and the roulette's two faces, a start button and a timer button at one
 * position. The balances hang from the menu's root and so do not hide with the home, while the
 * roulette's place is a child of the home. Add fills the fields of a RewardMenu and returns it;
 * the choice between the two buttons is left to that component. Style gives both buttons the same
 * place and look.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// The menu header's balances, top right, and the prize roulette's place beneath them: its button, or the
/// time left until the next spin. The roulette's place belongs to the home and hides with it.
/// </summary>
internal static class MenuMoney
{
    public const string GroupName = "Money";

    public const string RouletteButtonName = "RouletteButton";

    private static readonly Vector2 ButtonSize = new(240f, 60f);

    private const float X = 470f;

    public static RewardMenu Add(Transform root, Transform home)
    {
        var group = UiFactory.Rect(GroupName, root);
        group.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(X, 300f), new Vector2(300f, 60f));
        var back = UiFactory.Image("Back", group.Transform, MenuLook.PanelColor, size: new Vector2(300f, 60f));
        back.RectTransform.FillParent();
        back.RaycastTarget = false;
        PrizeLook.Balance(group.Transform, BaseMoneyView.TypeMoney.Gold, new Vector2(-120f, 0f));
        PrizeLook.Balance(group.Transform, BaseMoneyView.TypeMoney.Silver, new Vector2(20f, 0f));

        var place = UiFactory.Rect("RewardMenu", home);
        place.FillParent();
        // Kept inactive while the component is added and wired, so that RewardMenu has its buttons
        // and timer text by the time the place is activated below.
        place.SceneObject.SetActive(false);
        var menu = place.SceneObject.AddComponent<RewardMenu>();
        var start = UiFactory.Button(RouletteButtonName, place.Transform, Localizator.GetString("roulette_open"), out var caption, menu.OpenRoulette, ButtonSize);
        Style(start, caption, new Vector2(X, 70f));
        var timer = UiFactory.Button("TimerBtn", place.Transform, "", out var time, size: ButtonSize);
        Style(timer, time, new Vector2(X, 70f));
        // The timer is a button only in look: it has no click handler and takes no clicks, and its
        // caption becomes TimerText.
        timer.Interactable = false;
        // Sits just above the timer: the button's top is 30 units over its centre, and the label's
        // lower edge is at 46 - 14 = 32.
        PrizeLook.Label(timer.Transform, "TimerLabel", Localizator.GetString("roulette_next"), 18, new Vector2(0f, 46f), new Vector2(ButtonSize.X, 28f), SceneLook.Dim);
        menu.StartBonusBtn = start.SceneObject;
        menu.TimerBtn = timer.SceneObject;
        menu.TimerText = time;
        place.SceneObject.SetActive(true);
        return menu;
    }

    private static void Style(Button button, Text caption, Vector2 position)
    {
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, ButtonSize);
        button.GetComponent<Image>()!.Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 24;
    }
}
