/*
 * Builds the hourly gift and the timed silver bonus as one group on the home. Add creates the
 * group inactive, wires the timer and the bonus views, and then activates it, so the components
 * have their references before they run. The gift button and the countdown occupy the same spot,
 * and the timerContent returned to the caller holds both. A click on the gift goes through
 * TakeGift, which pays and restarts the timer, while the bonus has its own handler and does not
 * use that timer.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// Beneath the roulette on the home: the hourly gift (its button, or the time left until the next one) and
/// the timed silver bonus with its next release, the time left at the last check and the last grant.
/// </summary>
internal static class MenuTimedGifts
{
    public const string GiftButtonName = "HourlyGiftButton";

    public const int GiftSilver = 10;

    private static readonly Vector2 Size = new(240f, 60f);

    private const float X = 470f;

    public static timerContent Add(Transform home)
    {
        var place = UiFactory.Rect("TimedGifts", home);
        place.FillParent();
        // Kept inactive until the references below are assigned; activating it earlier could start
        // the timer with empty fields.
        place.SceneObject.SetActive(false);
        var timer = place.SceneObject.AddComponent<timerContent>();
        // The handler captures the timer, so the timer has to be created before the button.
        var gift = UiFactory.Button(GiftButtonName, place.Transform, Localizator.GetString("gift_hourly"), out var caption, () => TakeGift(timer), Size);
        Style(gift.RectTransform, gift.GetComponent<Image>()!, caption, new Vector2(X, -10f));
        var countdown = UiFactory.Image("GiftTimer", place.Transform, SceneLook.BarBack, size: Size);
        countdown.RaycastTarget = false;
        var time = UiFactory.Text("Time", countdown.Transform, "", 24, TextAnchor.MiddleCenter, Size);
        // Same position and size as the gift button, so swapping one for the other moves nothing.
        // The two must not be shown together.
        Style(countdown.RectTransform, countdown, time, new Vector2(X, -10f));
        // A child of the countdown, so it appears and disappears with it. Its top edge, at -44 +
        // 14 = -30, meets the countdown's lower edge.
        PrizeLook.Label(countdown.Transform, "Label", Localizator.GetString("gift_next"), 18, new Vector2(0f, -44f), new Vector2(Size.X, 28f), SceneLook.Dim);
        // The initial state is button shown, countdown hidden; from here on the timer has
        // references to both.
        countdown.SceneObject.SetActive(false);
        timer.ActiveButton = gift.SceneObject;
        timer.TimerObj = countdown.SceneObject;
        timer.textTimer = time;
        AddBonus(place.Transform);
        place.SceneObject.SetActive(true);
        return timer;
    }

    /// <summary>
    /// Pays first, then sets the timer and activates it for the next wait. With 25 silver, a click
    /// leaves 35.
    /// </summary>
    private static void TakeGift(timerContent timer)
    {
        Stats.Silver += GiftSilver;
        timer.Set();
        timer.timerActivate();
    }

    private static void AddBonus(Transform parent)
    {
        // The grant text, both views and the check below all refer to this same bonus, so what
        // they show and what is paid concern one object. Its panel's top edge, at -130 + 48 = -82,
        // stays below the gift's label.
        var bonus = TimedBonuses.TimedSilver;
        var panel = UiFactory.Image("TimedBonus", parent, MenuLook.PanelColor, size: new Vector2(300f, 96f));
        panel.RaycastTarget = false;
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(X, -130f), new Vector2(300f, 96f));
        PrizeLook.Label(panel.Transform, "Caption", Localizator.GetString("bonus_timed"), 20, new Vector2(-40f, 30f), new Vector2(200f, 28f));
        var plus = PrizeLook.Label(panel.Transform, "Grant", "", 22, new Vector2(110f, 30f), new Vector2(70f, 28f), SceneLook.TextColor);
        var grant = plus.SceneObject.AddComponent<ConsumableBonusViewController>();
        grant.shopData = bonus.ShopData;
        grant.ConsumableBonusText = plus;
        var remain = PrizeLook.Label(panel.Transform, "RemainTime", "", 18, new Vector2(0f, 0f), new Vector2(280f, 26f), SceneLook.Dim);
        remain.SceneObject.AddComponent<BonusRemainTimeView>().abstractBonus = bonus;
        var date = PrizeLook.Label(panel.Transform, "ReleaseDate", "", 18, new Vector2(0f, -28f), new Vector2(280f, 26f), SceneLook.Dim);
        date.SceneObject.AddComponent<BonusReleaseDateView>().abstractBonus = bonus;

        // A check each time the home is built, so its texts are filled and a grant that fell due is paid.
        var check = new SceneObject("TimedBonusCheck", panel.Transform).AddComponent<ConsumableBonusHandler>();
        check.requestHandleType = ConsumableBonusHandler.RequestHandleType.Static;
        check.consumableBonus = bonus;
    }

    /// <summary>
    /// Shared by the gift button and the countdown, so that their place, size and look stay
    /// identical.
    /// </summary>
    private static void Style(RectTransform rect, Image back, Text caption, Vector2 position)
    {
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, Size);
        back.Color = SceneLook.BarBack;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 24;
    }
}
