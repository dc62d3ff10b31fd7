/*
 * Wraps UiFactory so that a widget is created, placed and styled in one call. At does the placing,
 * Label and Picture build on it, and Balance joins the two with a BaseMoneyView on the label's
 * object. Label and Picture turn RaycastTarget off, so what they make takes no presses.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;

/// <summary>The colours and small widgets the bonus and roulette windows share, placed from their parent's centre.</summary>
internal static class PrizeLook
{
    public static readonly Color GoldColor = new(1f, 0.8f, 0.25f);

    public static readonly Color SilverColor = new(0.8f, 0.84f, 0.9f);

    public static readonly Color CardColor = new(0.2f, 0.25f, 0.34f);

    public static readonly Color CardBackColor = new(0.25f, 0.42f, 0.78f);

    public static T At<T>(T widget, Vector2 position, Vector2 size)
        where T : Component
    {
        // Both anchors are the parent's middle, so position is an offset from there. The widget
        // comes back with its own type, so calls can be nested or chained.
        widget.SceneObject.GetOrAddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        return widget;
    }

    public static Text Label(Transform parent, string name, string content, int fontSize, Vector2 position, Vector2 size, Color? color = null)
    {
        var text = At(UiFactory.Text(name, parent, content, fontSize, TextAnchor.MiddleCenter, size), position, size);
        text.Color = color ?? SceneLook.TextColor;
        text.RaycastTarget = false;
        return text;
    }

    public static Image Picture(Transform parent, string name, string? sprite, Color color, Vector2 position, Vector2 size)
    {
        // A null sprite skips the load and leaves a picture without one, as the roulette's cases
        // ask for.
        var image = At(UiFactory.Image(name, parent, color, sprite is null ? null : Resources.Load<Sprite>(sprite), size), position, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A coin and a balance that counts up, in a row from <paramref name="position"/>.</summary>
    public static BaseMoneyView Balance(Transform parent, BaseMoneyView.TypeMoney valute, Vector2 position)
    {
        var gold = valute == BaseMoneyView.TypeMoney.Gold;
        var name = gold ? "Gold" : "Silver";
        Picture(parent, name + "Coin", PrizePictures.Coin, gold ? GoldColor : SilverColor, position, new Vector2(36f, 36f));
        // The text is centred 70 right of the coin and is 100 wide, so it runs from 20 to 120,
        // just past the coin's edge at 18. Left alignment keeps short numbers beside the coin.
        var text = Label(parent, name, "", 26, position + new Vector2(70f, 0f), new Vector2(100f, 40f));
        text.Alignment = TextAnchor.MiddleLeft;
        // Set up before it first enables, so it follows the right currency.
        var wasActive = text.SceneObject.ActiveSelf;
        text.SceneObject.SetActive(false);
        var view = text.SceneObject.AddComponent<BaseMoneyView>();
        view.Valute = valute;
        text.SceneObject.SetActive(wasActive);
        return view;
    }
}
