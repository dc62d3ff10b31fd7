/*
 * Registers a builder for each train card, and the card is made from its TrainModel when the
 * template is asked for. Build lays out the card from back to front and copies the model's figures
 * into components that the train screen reads. The model's name is the key shared by the info, the
 * figures and the choose button. The sizes here also set the layout of the strip in
 * MenuTrainScreen, so changing them changes the strip as well.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// The 25 train card templates "MenuPrefabs/InterfaceTrains/InterfaceTrain_1" to "_25", one per model but the
/// computer trains' own: the side view, the name, the figures for the panel and the choose button.
/// </summary>
public static class MenuTrainCards
{
    public const float Width = 340f;

    /// <summary>
    /// Six less than Pitch, which leaves a gap of 6 between neighbouring cards.
    /// </summary>
    public const float Height = 84f;

    /// <summary>From one card's top to the next one's.</summary>
    public const float Pitch = 90f;

    public const string ChooseName = "Choose";

    public static void Register(ResourceLibrary resources)
    {
        for (var card = 1; card <= TrainPictures.CardModels.Count; card++)
        {
            // A copy for the builder. A builder that ran after the loop would otherwise see the
            // final counter, 26 for 25 models, and index past the end of the list.
            var n = card;
            // Card numbers start at 1 and the list at 0, hence n - 1.
            resources.RegisterTemplate(TrainUISpawner.CardPath + n, () => Build(n, TrainPictures.CardModels[n - 1]));
        }
    }

    /// <summary>The card's top, down from the strip's top: card n sits n - 1 pitches below the first.</summary>
    public static float TopOf(int index) => index * Pitch;

    private static SceneObject Build(int card, TrainModel model)
    {
        var root = SceneObject.NewTemplate("InterfaceTrain_" + card);
        var rect = root.AddComponent<RectTransform>();
        // Anchored to the strip's top edge and placed by the card's centre, so half the height is
        // added to its top. Card 3 has its top at 180 and its centre at -180 - 42 = -222.
        rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -TopOf(card - 1) - (Height / 2f)), new Vector2(Width, Height));
        // The root's own image is the button's target. The pictures and texts laid over it ignore
        // raycasts, so a click on them still reaches the card.
        var focus = root.AddComponent<Image>();
        focus.Color = SceneLook.BarBack;
        var menuTrain = root.AddComponent<uiMenuTrain>();
        var click = root.AddComponent<Button>();
        click.TargetGraphic = focus;
        click.OnClick.Bind(menuTrain.Click);

        // As large as the card and drawn before the body, which is 8 smaller each way; what
        // remains visible is a border 4 wide. uiMenuTrain holds the object to show or hide it.
        var frame = UiFactory.Image("Focus", root.Transform, SceneLook.Accent, size: new Vector2(Width, Height));
        frame.RaycastTarget = false;
        menuTrain.FocusItem = frame.SceneObject;
        var body = UiFactory.Image("Body", root.Transform, MenuLook.PanelColor, size: new Vector2(Width - 8f, Height - 8f));
        body.RaycastTarget = false;

        // The picture covers x -160 to 0, and the name and choose button start at 10, so the two
        // halves do not overlap.
        var side = UiFactory.Image("Side", root.Transform, Color.White, Resources.Load<Sprite>(TrainPictures.Side(card)), new Vector2(160f, 45f));
        side.RectTransform.AnchoredPosition = new Vector2(-80f, 0f);
        side.RaycastTarget = false;
        var name = UiFactory.Text("Name", root.Transform, model.Name, 22, TextAnchor.MiddleLeft, new Vector2(150f, 30f));
        name.RectTransform.AnchoredPosition = new Vector2(85f, 18f);
        name.Color = SceneLook.TextColor;
        name.RaycastTarget = false;

        var info = root.AddComponent<uiTrainInfo>();
        info.NameTrain = model.Name;
        info.IconTrain = side;
        info.None = Color.White;

        var figures = root.AddComponent<ParamsTrain>();
        // Must equal the name given to uiTrainInfo and to the choose button, as the name
        // identifies the train.
        figures.NameTrain = model.Name;
        figures.MaxSpeed = model.TopSpeedKph;
        figures.MaxOutPut = model.Motors;
        figures.Weight = model.WeightT;
        figures.PeopleCapacity = model.Capacity;
        figures.TypeTrain = model.TypeTrain;

        ChooseButton(root.Transform, model.Name);
        return root;
    }

    // Outside any owned-only group: nothing sells a train, so every card's train may be chosen.
    private static void ChooseButton(Transform card, string trainName)
    {
        var size = new Vector2(150f, 32f);
        // No click action is passed here; the train's name goes to the ButtonSetTrain added below.
        var button = UiFactory.Button(ChooseName, card, Localizator.GetString("train_choose"), out var caption, size: size);
        button.RectTransform.AnchoredPosition = new Vector2(85f, -18f);
        ((Image)button.TargetGraphic!).Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        caption.FontSize = 18;
        // Covers the whole button, caption included, to show that this train is the current one.
        // It ignores raycasts, so the button beneath still gets the clicks.
        var current = UiFactory.Image("Current", button.Transform, SceneLook.BarFill, size: size);
        current.RaycastTarget = false;
        var label = UiFactory.Text("Text", current.Transform, Localizator.GetString("train_chosen"), 18);
        label.Color = SceneLook.Background;
        label.RaycastTarget = false;
        var choose = button.SceneObject.AddComponent<ButtonSetTrain>();
        choose.idTrain = trainName;
        choose.viewCurrent = current.SceneObject;
    }
}
