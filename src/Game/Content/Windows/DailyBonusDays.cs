/*
 * Builds the strip of day cards and the DailyReward component that drives it. Add creates the
 * strip and the component first, then Day is called once per day and both fills an ItemDayCard and
 * appends the card's parts to the component's lists. Those lists are parallel: entry 0 belongs to
 * the first day in each of them, so the cards must be built in day order and every card must add
 * to all four.
 */
using System.Globalization;
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The bonus window's strip of the seven streak days: days taken ticked, the day on offer marked, days ahead greyed.</summary>
internal static class DailyBonusDays
{
    public const int Days = 7;

    /// <summary>
    /// The distance between card centres; with cards 120 wide it leaves a gap of 12, and seven
    /// steps make the strip 924 wide.
    /// </summary>
    private const float Step = 132f;

    private const float StripY = 150f;

    private static readonly Vector2 CardSize = new(120f, 150f);

    public static DailyReward Add(Transform root)
    {
        var strip = PrizeLook.At(UiFactory.Image(DailyBonusWindow.DaysName, root, Color.Clear, size: new Vector2(Step * Days, 190f)), new Vector2(0f, StripY), new Vector2(Step * Days, 190f));
        var reward = strip.SceneObject.AddComponent<DailyReward>();
        reward.DailyRewardPanel = strip.SceneObject;
        reward.RewardTypeSprites = [Resources.Load<Sprite>(PrizePictures.Coin)];
        for (var day = 0; day < Days; day++)
        {
            Day(strip.Transform, reward, day);
        }

        var bounce = strip.SceneObject.AddComponent<TweenScale>();
        bounce.From = new Vector3(0.97f, 0.97f, 1f);
        bounce.To = Vector3.One;
        // The bounce starts disabled, so opening the window does not play it; SwipeDailyBonus
        // holds the reference.
        bounce.Enabled = false;
        var swipe = strip.SceneObject.AddComponent<SwipeDailyBonus>();
        swipe.TweenSwipe = bounce;
        return reward;
    }

    private static void Day(Transform strip, DailyReward reward, int day)
    {
        // Centres the strip on zero: day 0 lands at (0 - 3) × 132 = -396, day 3 at 0 and day 6 at
        // 396.
        var x = (day - ((Days - 1) / 2f)) * Step;
        var back = PrizeLook.At(UiFactory.Image("Day" + day, strip, PrizeLook.CardColor, size: CardSize), new Vector2(x, 0f), CardSize);
        back.RaycastTarget = false;
        // The card stays inactive while its component is added and filled, and is switched on at
        // the end, once its fields and the lists are complete.
        back.SceneObject.SetActive(false);
        var card = back.SceneObject.AddComponent<ItemDayCard>();
        card.DayCard = day;

        var head = PrizeLook.At(UiFactory.Image("ActiveHead", back.Transform, SceneLook.Accent, size: new Vector2(CardSize.X, 34f)), new Vector2(0f, 58f), new Vector2(CardSize.X, 34f));
        head.RaycastTarget = false;
        var title = PrizeLook.Label(back.Transform, "Head", string.Format(CultureInfo.InvariantCulture, Localizator.GetString("daily_day"), day + 1), 20, new Vector2(0f, 58f), new Vector2(CardSize.X, 34f));
        // The index counts from zero, so the gold coins are on the sixth and seventh days.
        var coin = PrizeLook.Picture(back.Transform, "Coin", null, day >= 5 ? PrizeLook.GoldColor : PrizeLook.SilverColor, new Vector2(0f, -10f), new Vector2(64f, 64f));
        var dash = PrizeLook.Picture(back.Transform, "Dash", MenuIcons.TaskDone, new Color(0.4f, 0.85f, 0.45f), new Vector2(0f, -10f), new Vector2(80f, 80f));
        dash.Enabled = false;
        // The marker sits below the card, whose lower edge is at -75: it spans -86 to -94, just
        // inside the strip's half height of 95.
        var current = PrizeLook.At(UiFactory.Image("CurIndicator", back.Transform, SceneLook.Accent, size: new Vector2(CardSize.X, 8f)), new Vector2(0f, -90f), new Vector2(CardSize.X, 8f));
        current.RaycastTarget = false;

        card.ImagesCard = [back, coin];
        card.TextsCard = [title];
        card.CurIndicator = current.SceneObject;
        reward.ButtonsImage.Add(coin);
        reward.ActiveHeadImage.Add(head);
        reward.HeadTexts.Add(title);
        reward.Dash.Add(dash);
        back.SceneObject.SetActive(true);
    }
}
