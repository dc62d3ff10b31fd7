using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;

/// <summary>
/// The level-up prize templates: a coin with its amount for gold and silver, a map sheet for a new line. They
/// belong to no scene and are loaded once, so a prize is asked of the loaded template and its copy is shown.
/// </summary>
public static class PrizeTemplates
{
    public const string Gold = "Prizes/PrizeGold";

    public const string Silver = "Prizes/PrizeSilver";

    public const string Map = "Prizes/PrizeMap";

    public const string AmountName = "Amount";

    private static readonly Vector2 Size = new(120f, 140f);

    public static void Register(ResourceLibrary resources)
    {
        resources.RegisterTemplate(Gold, static () => Coin<PrizeGold>("PrizeGold", PrizeLook.GoldColor).SceneObject);
        resources.RegisterTemplate(Silver, static () => Coin<PrizeSilver>("PrizeSilver", PrizeLook.SilverColor).SceneObject);
        resources.RegisterTemplate(Map, static () => Frame<PrizeMap>("PrizeMap", MenuIcons.TaskOpen, Color.White).SceneObject);
    }

    private static T Coin<T>(string name, Color color)
        where T : basePrize, new()
    {
        var prize = Frame<T>(name, PrizePictures.Coin, color);
        var amount = PrizeLook.Label(prize.Transform, AmountName, "", 28, new Vector2(0f, -48f), new Vector2(Size.X, 36f));
        if (prize is PrizeGold gold)
        {
            gold.prizeText = amount;
        }
        else if (prize is PrizeSilver silver)
        {
            silver.prizeText = amount;
        }

        return prize;
    }

    private static T Frame<T>(string name, string picture, Color color)
        where T : basePrize, new()
    {
        var root = SceneObject.NewTemplate(name);
        root.AddComponent<RectTransform>().SizeDelta = Size;
        root.AddComponent<Image>().Color = PrizeLook.CardColor;
        PrizeLook.Picture(root.Transform, "Picture", picture, color, new Vector2(0f, 14f), new Vector2(80f, 80f));
        var pop = root.AddComponent<TweenScale>();
        pop.From = new Vector3(0.8f, 0.8f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.3f;
        pop.Enabled = false;
        var prize = root.AddComponent<T>();
        prize.tweenScale = pop;
        return prize;
    }
}
