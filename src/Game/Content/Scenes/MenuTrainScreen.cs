/*
 * Fills the start panel with the train choice: a clipped strip of cards, the figures, the emblem
 * and the button onwards. Fill creates the figures first, then the strip with its spawner and
 * scroller, which share one cards transform, and last the manager that ties the spawner to the
 * train names. The arrows call the spawner, while the next button opens the map window through
 * WindowAgregator. The card templates have to be registered before Fill runs, since it loads the
 * first one.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// The train screen in the start panel: the strip of cards with its arrows on the left, the figures
/// panel and the train's emblem on the right, and the button on to the line map.
/// </summary>
public static class MenuTrainScreen
{
    public const string StripName = "Strip";

    public const string NextName = "NextButton";

    /// <summary>
    /// Built from the object names used in Strip, so renaming "Cards" there means changing it here
    /// too.
    /// </summary>
    public const string CardsPath = StripName + "/Cards";

    /// <summary>The way on to the line map, for clicks by path.</summary>
    public const string NextPath = MenuScene.TemplateWidgetPath + MenuPanels.SelectLevelPanelName + "/" + NextName;

    /// <summary>The strip's visible height: three cards and a half.</summary>
    public const float ViewHeight = 340f;

    private const float StripX = -380f;

    /// <summary>
    /// The strip's top edge, because the viewport's pivot is at its top. With a height of 340 it
    /// reaches down to -200.
    /// </summary>
    private const float StripTop = 140f;

    public static void Fill(Transform panel)
    {
        // The panel starts before the strip, whose start selects the first card and fills the panel.
        var info = Figures(panel);
        var (viewport, cards) = Strip(panel);
        var spawner = viewport.SceneObject.AddComponent<TrainUISpawner>();
        spawner.target = cards;
        var scroll = viewport.SceneObject.AddComponent<ScrollAutoTrain>();
        // The scroller moves the same transform the spawner fills, so both must be given the same
        // cards.
        scroll.list = cards;
        // The arrows are 60 wide and centred at -170, so they begin at -200, exactly where the
        // strip ends (-380 + 180).
        Arrow(panel, "PrevTrain", "<", new Vector2(-170f, 40f), spawner.PrevTrain);
        Arrow(panel, "NextTrain", ">", new Vector2(-170f, -40f), spawner.NextTrain);

        // Gives the figures panel the first card's data. If the template or its component is
        // missing, FirstTrain is null.
        info.FirstTrain = Resources.Load<SceneObject>(TrainUISpawner.CardPath + 1)?.GetComponent<ParamsTrain>();
        var manager = panel.SceneObject.AddComponent<TrainsManagerInterface>();
        manager.Spawner = spawner;
        // Names in card order, the same strings the cards carry as their train id; index 0 is card
        // 1.
        manager.CardTrains = [.. TrainPictures.CardModels.Select(static m => m.Name)];
        Logo(panel);
        // The helper's own placement is replaced at once, to move the button right, under the
        // figures and the emblem.
        MenuLook.MainButton(panel, NextName, "trains_next", OpenMap, -165f, 64f, 300f).RectTransform.AnchoredPosition = new Vector2(360f, -165f);
    }

    // The train chosen, the line comes next.
    private static void OpenMap() => WindowAgregator.SetWindowHandler(MapsWindow.Id);

    private static (RectTransform Viewport, Transform Cards) Strip(Transform panel)
    {
        var size = new Vector2(MenuTrainCards.Width + 20f, ViewHeight);
        var back = UiFactory.Image(StripName, panel, SceneLook.Background, size: size);
        var viewport = back.RectTransform;
        viewport.Pivot = new Vector2(0.5f, 1f);
        viewport.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(StripX, StripTop), size);
        // Clips the cards to the viewport, as the list is much taller than what is visible.
        back.SceneObject.AddComponent<RectMask>();

        // Anchored to the top with its pivot there, so its local y is how far the strip has scrolled.
        var cards = UiFactory.Rect("Cards", viewport.Transform);
        cards.Pivot = new Vector2(0.5f, 1f);
        // One pitch per card: 25 cards make 2250, of which 340 show, leaving 1910 to scroll.
        cards.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(MenuTrainCards.Width, TrainUISpawner.CardCount * MenuTrainCards.Pitch));
        return (viewport, cards.Transform);
    }

    /// <summary>
    /// Creates the texts and hands them to InfoTrainsData, which is returned so that Fill can set
    /// its first train. The rows are 45 apart and 40 high, which leaves 5 between them.
    /// </summary>
    private static InfoTrainsData Figures(Transform panel)
    {
        var group = UiFactory.Rect("Figures", panel, new Vector2(420f, 300f));
        group.AnchoredPosition = new Vector2(120f, 10f);
        var info = group.SceneObject.AddComponent<InfoTrainsData>();
        info.NameUI = Value(group.Transform, "Name", 120f, 36, TextAnchor.MiddleCenter, 0f, 400f);
        info.TypeTrain = Value(group.Transform, "Type", 78f, 24, TextAnchor.MiddleCenter, 0f, 400f);
        info.SpeedUI = Row(group.Transform, "Speed", "spec_speed", 30f);
        info.MaxPutUI = Row(group.Transform, "Power", "spec_power", -15f);
        info.PeopleUI = Row(group.Transform, "People", "spec_people", -60f);
        info.WeightUI = Row(group.Transform, "Weight", "spec_weight", -105f);
        return info;
    }

    /// <summary>
    /// Makes a dim, translated label and an empty value beside it, and returns just the value, as
    /// the label never changes afterwards. The label spans x -200 to 0 and the value 10 to 210.
    /// </summary>
    private static Text Row(Transform group, string name, string labelKey, float y)
    {
        var label = Value(group, name + "Label", y, 22, TextAnchor.MiddleLeft, -100f, 200f);
        label.Content = Localizator.GetString(labelKey);
        label.Color = SceneLook.Dim;
        return Value(group, name, y, 24, TextAnchor.MiddleLeft, 110f, 200f);
    }

    private static Text Value(Transform group, string name, float y, int fontSize, TextAnchor alignment, float x, float width)
    {
        var text = UiFactory.Text(name, group, "", fontSize, alignment, new Vector2(width, 40f));
        text.RectTransform.AnchoredPosition = new Vector2(x, y);
        text.Color = SceneLook.TextColor;
        text.RaycastTarget = false;
        return text;
    }

    private static void Logo(Transform panel)
    {
        var icon = UiFactory.Image("Logo", panel, SceneLook.Dim, size: new Vector2(96f, 96f));
        icon.RectTransform.AnchoredPosition = new Vector2(470f, 90f);
        icon.RaycastTarget = false;
        var logo = icon.SceneObject.AddComponent<LogosTrains>();
        logo.MainIcn = icon;
        // One sprite per path, in the order of Logos, so an index into that list is valid here as
        // well.
        logo.IcnTrains = [.. TrainPictures.Logos.Select(static path => Resources.Load<Sprite>(path))];
    }

    /// <summary>
    /// The label is shown as it stands, without translation, since it is a plain "&lt;" or "&gt;".
    /// </summary>
    private static void Arrow(Transform root, string name, string label, Vector2 position, Action onClick)
    {
        var size = new Vector2(60f, 60f);
        var button = UiFactory.Button(name, root, label, out var caption, onClick, size);
        button.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        ((Image)button.TargetGraphic!).Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 30;
    }
}
