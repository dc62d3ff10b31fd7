/*
 * Builds the hidden level-up window and the objects that run it. Add makes the canvas, then the
 * panel with its LvlUpView, star, digit columns, prize row and exit button, and stores each of
 * them in the view. It then creates a separate object with the LvlUpController, gives it the view
 * and a model with the prize templates, and adds a LevelUpWatcher that refers to the controller.
 * The order matters in the second half: templates are registered before they are loaded, and the
 * model is filled after both are set.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>
/// The level-up window on its own canvas above everything: the rolling two-digit counter, the star that turns
/// when it stops, the prize row and the exit; with the controller that pays the prizes and the watcher that
/// opens it on a level rise.
/// </summary>
public static class LevelUpWindow
{
    public const string CanvasName = "LevelUpCanvas";

    public const string PanelName = "LvlUpWindow";

    public const string ExitName = "Exit";

    public const int SortOrder = 40;

    /// <summary>Cells of the ones column: 0 to 69, each showing its last digit; the tens column has a tenth of them.</summary>
    public const int OnesCells = 70;

    /// <summary>
    /// Serves as the height of the visible frame and as the step between digits, so exactly one
    /// digit fits the opening.
    /// </summary>
    private const float CellHeight = 120f;

    private static readonly Vector2 Size = new(720f, 600f);

    public static LvlUpController Add(Vector2 referenceScreen)
    {
        var canvas = UiFactory.Canvas(CanvasName, sortOrder: SortOrder);
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = referenceScreen;
        // Scales by the screen's height alone, so a wider screen adds room at the sides without
        // enlarging the panel.
        canvas.MatchWidthOrHeight = 1f;
        var panel = UiFactory.Image(PanelName, canvas.Transform, WindowFrame.PanelColor, size: Size);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Size);
        var root = panel.Transform;
        var view = panel.SceneObject.AddComponent<LvlUpView>();
        // Must equal the number of cells built in the ones column below, which is why both use
        // OnesCells.
        view.countsOfScrollElements = OnesCells;
        view.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        var background = panel.SceneObject.AddComponent<TweenScale>();
        background.From = new Vector3(0.8f, 0.8f, 1f);
        background.To = Vector3.One;
        background.Duration = 0.3f;
        view.tweenBackground = background;

        var title = UiFactory.Text("Title", root, Localizator.GetString("levelup_title"), 40, size: new Vector2(640f, 60f));
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(640f, 60f));
        title.Color = WindowFrame.TitleColor;
        title.RaycastTarget = false;
        view.rotator = Star(root);
        // Seven cells, 0 to 6, against 70 in the ones column. The number 47 is tens cell 4 beside
        // ones cell 47, which shows 7. Frames 90 wide at x -50 and 50 leave a gap of 10.
        view.tens = Column(root, "Tens", OnesCells / 10, -50f);
        view.ones = Column(root, "Ones", OnesCells, 50f);

        var row = UiFactory.Rect("Prizes", root, new Vector2(600f, 150f));
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -140f), new Vector2(600f, 150f));
        // Prizes put under this row are spaced and centred by the layout, so they need no
        // positions of their own.
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        view.prizeParent = row.Transform;

        var exit = UiFactory.Button(ExitName, root, Localizator.GetString("levelup_ok"), out var caption, size: new Vector2(220f, 56f));
        exit.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(220f, 56f));
        exit.GetComponent<Image>()!.Color = SceneLook.Accent;
        caption.Color = SceneLook.TextColor;
        view.exitButton = exit;
        panel.SceneObject.SetActive(false);

        // The controller and the watcher sit on their own object because the panel is inactive: on
        // the panel they would be switched off together with it.
        var holder = new SceneObject(nameof(LvlUpController));
        var controller = holder.AddComponent<LvlUpController>();
        controller.view = view;
        // The prizes are asked of the loaded templates, which every scene shares.
        PrizeTemplates.Register(Run.Current.Resources);
        // If a template can't be loaded or lacks its component, its base prize stays null and
        // building goes on.
        controller.model = new LvlUpModel
        {
            baseGold = Resources.Load<SceneObject>(PrizeTemplates.Gold)?.GetComponent<PrizeGold>(),
            baseSilver = Resources.Load<SceneObject>(PrizeTemplates.Silver)?.GetComponent<PrizeSilver>(),
        };
        // Comes after both base prizes are set, since the model holds nothing to fill from before
        // that.
        controller.model.FillSiverAndGold();
        holder.AddComponent<LevelUpWatcher>().controller = controller;
        return controller;
    }

    // A column of digit cells behind a one-cell window.
    private static ScrollView Column(Transform root, string name, int cells, float x)
    {
        var size = new Vector2(90f, CellHeight);
        var frame = UiFactory.Image(name, root, SceneLook.BarBack, size: size);
        frame.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 40f), size);
        frame.RaycastTarget = false;
        var viewport = UiFactory.Rect("Viewport", frame.Transform);
        viewport.FillParent();
        viewport.SceneObject.AddComponent<RectMask>();
        var content = UiFactory.Rect("Content", viewport.Transform);
        content.Pivot = new Vector2(0.5f, 1f);
        // Anchored to the viewport's top with a top pivot, so the strip hangs down from cell 0. It
        // is 8400 high for 70 cells and 840 for 7.
        content.Place(new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, cells * CellHeight));
        for (var k = 0; k < cells; k++)
        {
            var digit = UiFactory.Text("Cell" + k, content.Transform, StoredText.Of(k % 10), 96, TextAnchor.MiddleCenter, size);
            // Places the centre of cell k half a cell below its upper edge: cell 0 at -60, cell 1
            // at -180 and cell 69 at -8340, which ends exactly at the strip's bottom.
            digit.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -(k + 0.5f) * CellHeight), size);
            digit.Color = SceneLook.TextColor;
            digit.RaycastTarget = false;
        }

        var scroll = frame.SceneObject.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        // Without inertia the strip doesn't drift on after a move, and the clamped movement keeps
        // it from passing its first or last cell, so the opening isn't left blank.
        scroll.Inertia = false;
        scroll.MovementType = ScrollMovement.Clamped;
        scroll.Viewport = viewport;
        scroll.Content = content;
        return scroll;
    }

    private static TweenRotation Star(Transform root)
    {
        var size = new Vector2(260f, 260f);
        var star = UiFactory.Image("Rotator", root, new Color(0.95f, 0.78f, 0.3f, 0.35f), size: size);
        star.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), size);
        star.RaycastTarget = false;
        var turn = star.SceneObject.AddComponent<TweenRotation>();
        turn.From = Vector3.Zero;
        // A full turn ends at the angle where it began, so the loop repeats every 4 seconds
        // without a visible jump.
        turn.To = new Vector3(0f, 0f, 360f);
        turn.Duration = 4f;
        turn.Style = TweenStyle.Loop;
        return turn;
    }
}
