/*
 * Builds the daily prize window and wires its parts together; the behaviour itself lives in the
 * components it adds. The day strip comes first because the confirm button needs its DailyReward,
 * and the finish group comes before the card because the card is given that group and its result
 * text. A tap goes to the card's OnTap, which has the random source, the objects to show or hide
 * and the tweens at hand. Confirming first calls ConfirmDailyReward and then closes the window.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// "DailyBonus": the day's prize. The seven days of the streak across the top, a face-down card that a tap
/// turns over and credits, and the confirm that moves the streak on and is the window's only way out.
/// </summary>
public static class DailyBonusWindow
{
    /// <summary>
    /// Taken from the manager's constant, so the id the window is built under cannot drift from the
    /// one the manager uses.
    /// </summary>
    public const string Id = DailyBonusManager.BonusWindowId;

    public const string CardName = "PrizeCard";

    public const string ConfirmName = "Confirm";

    public const string FinishName = "Finish";

    public const string DaysName = "DailyRewardPanel";

    /// <summary>Paths inside the open window, for clicks by path.</summary>
    public const string WindowPath = MenuWindows.InterfaceName + "/Canvas(Clone)/" + Id + "/";

    public static readonly Vector2 Size = new(1040f, 640f);

    private static readonly Vector2 CardSize = new(200f, 250f);

    /// <summary>
    /// The Y is shared by the card, the Center marker, the start prizes and the finish group, so
    /// changing it moves the whole lower row together.
    /// </summary>
    private static readonly Vector2 CardAt = new(0f, -120f);

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("daily_title"), Size);
        // Full alpha makes the panel opaque, so nothing beneath shows through.
        window.GetComponent<Image>()!.Color = WindowFrame.PanelColor.WithAlpha(1f);
        var root = window.Transform;
        PrizeLook.Balance(root, BaseMoneyView.TypeMoney.Gold, new Vector2(300f, 272f));
        PrizeLook.Balance(root, BaseMoneyView.TypeMoney.Silver, new Vector2(420f, 272f));
        var reward = DailyBonusDays.Add(root);

        var random = window.SceneObject.AddComponent<DailyRandom>();
        random.ImagePrize = [Sprite(PrizePictures.PrizeSilver), Sprite(PrizePictures.PrizeGold), Sprite(PrizePictures.PrizeSpecial)];

        // The hint and today's amounts go to the card as one list, apart from the finish group.
        // The amounts and the finish group overlap, spanning 170 to 430 and -90 to 430, so they
        // are not meant to be seen together.
        var others = new List<SceneObject>
        {
            PrizeLook.Label(root, "Hint", Localizator.GetString("daily_tap_card"), 22, new Vector2(0f, 40f), new Vector2(800f, 36f), SceneLook.Dim).SceneObject,
            StartPrizes(root),
        };

        // An empty rectangle that only marks a place for the card, 240 left of the middle. A card
        // there spans -340 to -140 and clears the finish group, which begins at -90; at its
        // starting place it would reach 100 and overlap it.
        var center = UiFactory.Rect("Center", root);
        PrizeLook.At(center, new Vector2(-240f, CardAt.Y), CardSize);
        var finish = FinishGroup(window, reward, out var result);
        var card = Card(root, random, center.Transform, others, finish, result);
        card.Result = result;
        return window;
    }

    private static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);

    // Today's amounts by kind, each with its coin: silver, gold, and the special prize of the week's end.
    private static SceneObject StartPrizes(Transform root)
    {
        var group = UiFactory.Rect("StartPrizes", root);
        PrizeLook.At(group, new Vector2(300f, CardAt.Y), new Vector2(260f, 200f));
        Row(group.Transform, ItemStartPrize.Type.Silver, "Silver", PrizeLook.SilverColor, 60f);
        Row(group.Transform, ItemStartPrize.Type.Gold, "Gold", PrizeLook.GoldColor, 0f);
        Row(group.Transform, ItemStartPrize.Type.Special, "Special", PrizeLook.GoldColor, -60f);
        return group.SceneObject;
    }

    private static void Row(Transform parent, ItemStartPrize.Type type, string name, Color color, float y)
    {
        // The special prize has a picture of its own; silver and gold share one coin picture and
        // differ by tint.
        var picture = type == ItemStartPrize.Type.Special ? PrizePictures.PrizeSpecial : PrizePictures.Coin;
        PrizeLook.Picture(parent, name + "Coin", picture, color, new Vector2(-60f, y), new Vector2(40f, 40f));
        // The amount is created empty, and typeCard tells the ItemStartPrize on it which kind it
        // stands for.
        var amount = PrizeLook.Label(parent, name, "", 28, new Vector2(20f, y), new Vector2(100f, 40f), color);
        amount.SceneObject.AddComponent<ItemStartPrize>().typeCard = type;
    }

    /// <summary>
    /// Result and button sit under one parent, so the returned list needs a single entry to switch
    /// both. The text also goes out separately, since the card writes to it.
    /// </summary>
    private static List<SceneObject> FinishGroup(Window window, DailyReward reward, out Text result)
    {
        var group = UiFactory.Rect(FinishName, window.Transform);
        PrizeLook.At(group, new Vector2(170f, CardAt.Y), new Vector2(520f, 220f));
        result = PrizeLook.Label(group.Transform, "Result", "", 30, new Vector2(0f, 50f), new Vector2(500f, 50f), PrizeLook.GoldColor);
        var confirm = UiFactory.Button(ConfirmName, group.Transform, Localizator.GetString("daily_confirm"), out var caption, size: new Vector2(260f, 64f));
        PrizeLook.At(confirm, new Vector2(0f, -40f), new Vector2(260f, 64f));
        confirm.GetComponent<Image>()!.Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        var actions = confirm.SceneObject.AddComponent<ButtonActions>();
        // The reward is confirmed before the window closes, while the strip that holds the
        // component is still open.
        actions.Events.Bind(() =>
        {
            reward.ConfirmDailyReward();
            window.OnClose();
        });
        return [group.SceneObject];
    }

    private static ItemPrizeCard Card(Transform root, DailyRandom random, Transform center, List<SceneObject> others, List<SceneObject> finish, Text result)
    {
        var back = PrizeLook.At(UiFactory.Image(CardName, root, PrizeLook.CardColor, size: CardSize), CardAt, CardSize);
        var button = back.SceneObject.AddComponent<Button>();
        button.TargetGraphic = back;
        var card = back.SceneObject.AddComponent<ItemPrizeCard>();
        card.random = random;
        card.Center = center;
        card.Others = others;
        card.FinishContainers = finish;
        card.Result = result;

        // The face fades in as one group: picture, coin and amount.
        var face = UiFactory.Rect("Face", back.Transform);
        face.FillParent();
        // The face starts fully transparent, so the prize is not visible before the card is
        // turned.
        face.SceneObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var fade = face.SceneObject.AddComponent<TweenAlpha>();
        // The tween runs from opaque to clear and is parked at its clear end by a factor of 1,
        // matching the group's alpha of 0. Fading in therefore means playing it backwards;
        // swapping the ends would reverse the effect.
        fade.From = 1f;
        fade.To = 0f;
        fade.Duration = 0.6f;
        fade.Factor = 1f;
        fade.Enabled = false;
        card.alphaTween = fade;
        card.itemImage = PrizeLook.Picture(face.Transform, "Prize", null, Color.White, new Vector2(0f, 24f), new Vector2(130f, 130f));
        card.itemDescription = PrizeLook.Label(face.Transform, "Amount", "", 34, new Vector2(16f, -80f), new Vector2(120f, 44f));
        card.Valuta = PrizeLook.Picture(face.Transform, "Valuta", PrizePictures.Coin, Color.White, new Vector2(-52f, -80f), new Vector2(32f, 32f));
        card.ValutaItem = [Sprite(PrizePictures.Coin), Sprite(PrizePictures.Coin)];
        // Created after the face and as large as the card, so it is drawn over it. Aspect is not
        // preserved, so that the picture fills the full 200 by 250.
        card.Lock = PrizeLook.Picture(back.Transform, "Lock", PrizePictures.CardBack, PrizeLook.CardBackColor, Vector2.Zero, CardSize);
        card.Lock.PreserveAspect = false;

        var move = back.SceneObject.AddComponent<TweenTransform>();
        // Disabled at first, so the card stays in the middle when the window opens.
        move.Enabled = false;
        move.to = back.Transform;
        card.transformTween = move;
        button.OnClick.Bind(card.OnTap);
        return card;
    }
}
