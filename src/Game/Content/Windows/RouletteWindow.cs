/*
 * Builds two full-size pages in one window, the spinning page and the prize page, and gives
 * DailyRoulette references to both. The roulette component is created before the reels, the spin
 * button and the prize page, because each of them is wired to it. The prize page starts inactive,
 * and RouletteFinal on it holds the pictures and text for the result. The balances sit on the
 * window itself, outside both pages, so switching pages leaves them in place.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// "Roulette": a reel of prize cases over a reel of multipliers. The prize and the multiplier are drawn as the
/// window opens; a spin runs both reels to the drawn ones, the amount counts up and the prize window credits it.
/// </summary>
public static class RouletteWindow
{
    public const string Id = RewardMenu.RouletteWindowId;

    public const string SpinName = "Spin";

    public const string TakeName = "Take";

    public const string SpinLoopClip = "Sounds/Roulette/SpinLoop";

    public static readonly Vector2 Size = new(960f, 620f);

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("roulette_title"), Size);
        // Raises the panel colour to full opacity, so nothing beneath shows through this window.
        window.GetComponent<Image>()!.Color = WindowFrame.PanelColor.WithAlpha(1f);
        var root = window.Transform;
        PrizeLook.Balance(root, BaseMoneyView.TypeMoney.Gold, new Vector2(260f, 262f));
        PrizeLook.Balance(root, BaseMoneyView.TypeMoney.Silver, new Vector2(380f, 262f));

        var spinning = UiFactory.Rect("RouletteWindow", root);
        spinning.FillParent();
        var prize = UiFactory.Rect("PrizeWindow", root);
        prize.FillParent();
        // Switched off before PrizePage adds RouletteFinal, so that component is not enabled while
        // the window is being built.
        prize.SceneObject.SetActive(false);

        var roulette = window.SceneObject.AddComponent<DailyRoulette>();
        roulette.MainWindow = window.SceneObject;
        roulette.RouletteWindow = spinning.SceneObject;
        roulette.PrizeWindow = prize.SceneObject;
        roulette.GameSoundLoop = SpinLoop(root);
        roulette.ResultCard = PrizeLook.Label(spinning.Transform, "ResultCard", "", 40, new Vector2(0f, -120f), new Vector2(400f, 56f), PrizeLook.GoldColor);
        RouletteReels.Add(spinning.Transform, roulette);

        // StartSpin is bound to this roulette instance as the click action, so the component has
        // to exist by now.
        var spin = UiFactory.Button(SpinName, spinning.Transform, Localizator.GetString("roulette_spin"), out var caption, roulette.StartSpin, new Vector2(260f, 64f));
        PrizeLook.At(spin, new Vector2(0f, -210f), new Vector2(260f, 64f));
        spin.GetComponent<Image>()!.Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        roulette.SpinBtn = spin;

        // The prize page's take button becomes ActiveCoins, which gives the roulette control over
        // it.
        roulette.ActiveCoins = PrizePage(window, prize.Transform, roulette);
        return window;
    }

    private static SceneObject SpinLoop(Transform root)
    {
        var loop = new SceneObject("GameSoundLoop");
        loop.Transform.SetParent(root, false);
        // The object is inactive before the source is added, and PlayOnEnable is set, so
        // activating the object starts the loop. Built active, it could sound before a spin.
        loop.SetActive(false);
        var source = loop.AddComponent<AudioSource>();
        source.Clip = Resources.Load<AudioClip>(SpinLoopClip);
        source.Loop = true;
        source.PlayOnAwake = false;
        source.PlayOnEnable = true;
        return loop;
    }

    private static Button PrizePage(Window window, Transform page, DailyRoulette roulette)
    {
        PrizeLook.Label(page, "Won", Localizator.GetString("roulette_won"), 30, new Vector2(0f, 170f), new Vector2(600f, 48f));
        var final = page.SceneObject.AddComponent<RouletteFinal>();
        final.roulette = roulette;
        // Gold and silver share one chest and one coin sprite here, so the sprites alone don't
        // tell the currencies apart.
        final.GoldCase = final.SilverCase = Resources.Load<Sprite>(PrizePictures.ChestOpen);
        final.GoldCoin = final.SilverCoin = Resources.Load<Sprite>(PrizePictures.Coin);
        final.Case = PrizeLook.Picture(page, "Case", PrizePictures.ChestOpen, PrizeLook.GoldColor, new Vector2(-90f, 40f), new Vector2(150f, 150f));
        final.Coin = PrizeLook.Picture(page, "Coin", PrizePictures.Coin, Color.White, new Vector2(60f, 40f), new Vector2(56f, 56f));
        final.Description = PrizeLook.Label(page, "Description", "", 48, new Vector2(160f, 40f), new Vector2(160f, 64f));

        // No click action is passed; the ButtonClose added below handles the press.
        var take = UiFactory.Button(TakeName, page, Localizator.GetString("daily_confirm"), out var caption, size: new Vector2(260f, 64f));
        PrizeLook.At(take, new Vector2(0f, -160f), new Vector2(260f, 64f));
        take.GetComponent<Image>()!.Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        take.SceneObject.AddComponent<ButtonClose>();
        return take;
    }
}
