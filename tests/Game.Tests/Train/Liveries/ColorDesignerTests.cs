/*
 * Checks the livery designer: opening slots, editing colours and patterns, saving free or for
 * gold, and leaving without saving. Designer() builds a train livery with three authored slots and
 * a controller wired to its view. Tests then call the controller or the view's widgets and look at
 * three places that can differ: the slots in memory, the painted material and the stored settings.
 * Edits reach the first two at once, and a save is what makes them last.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Train;

public class ColorDesignerTests
{
    private const string Name = "Tram";

    /// <summary>
    /// Index of the slot that Designer() authors with pattern 6, a flag.
    /// </summary>
    private const int FlagSlot = 2;

    private static readonly Color Red = new(1f, 0f, 0f);

    private static readonly Color Blue = new(0f, 0f, 1f);

    /// <summary>
    /// No authored slot uses green, so finding it proves that an edit got through.
    /// </summary>
    private static readonly Color Green = new(0f, 1f, 0f);

    [Fact]
    public void Opening_a_patterned_slot_makes_it_the_livery_at_once_and_a_flag_slot_only_shows()
    {
        using var run = new GameRun();
        var (designer, _) = Designer();

        designer.OpenSlot(1);
        Assert.Equal(1, Stats.GetColorTrain(Name));
        Assert.True(designer.view!.colorPicker!.SceneObject.ActiveSelf);

        designer.OpenSlot(FlagSlot);

        // Still 1 from the previous opening: showing a flag slot does not store it as the choice.
        Assert.Equal(1, Stats.GetColorTrain(Name));
        Assert.True(designer.view.flagsMasks!.ActiveSelf);
        Assert.False(designer.view.standartColorSelect!.ActiveSelf);
        Assert.False(designer.view.colorPicker.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_flag_slot_becomes_the_livery_when_saved_for_free()
    {
        using var run = new GameRun();
        var (designer, _) = Designer();
        designer.OpenSlot(FlagSlot);

        designer.SaveFreeClick();

        Assert.Equal(FlagSlot, Stats.GetColorTrain(Name));
        // A paid save costs fifteen, so an untouched 15 shows that no price was taken.
        Assert.Equal(15, Stats.Gold);
    }

    [Fact]
    public void Leaving_after_colour_edits_drops_them_and_the_model_shows_the_stored_livery()
    {
        using var run = new GameRun();
        var (designer, livery) = Designer();
        designer.view!.colorPicker!.SetColor(Green);
        Assert.Equal(Green, livery.ExteriorMaterial!.GetColor("_C1"));
        Assert.True(designer.isChanged);
        Assert.True(designer.view.buttonSave!.SceneObject.ActiveSelf);

        designer.Enabled = false;

        // The edit had already reached the material and the slot in memory, so disabling the
        // designer has to put both back; checking only one would miss a half-done restore.
        Assert.Equal(Red, livery.ExteriorMaterial.GetColor("_C1"));
        Assert.Equal(Red, livery.savedSlots[0].baseColor);
    }

    /// <summary>
    /// The rows sit on either side of the price: 15 is just enough and leaves 0, while 14 buys
    /// nothing and stays 14.
    /// </summary>
    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(14, 14, false)]
    public void A_paid_save_costs_fifteen_gold_and_steps_the_designer_achievement_or_drops_the_edits(int gold, int left, bool saved)
    {
        using var run = new GameRun();
        var achievements = new SceneObject("Achievements").AddComponent<AchivementController>();
        achievements.achivements.Add(new Achivement { id = "designer", max_progress = 10 });
        AchivementController.Instance = achievements;
        Stats.Gold = gold;
        var (designer, livery) = Designer();
        designer.view!.colorPicker!.SetColor(Green);

        designer.SaveClick();

        Assert.Equal(left, Stats.Gold);
        Assert.Equal(saved ? Green : Red, livery.ExteriorMaterial!.GetColor("_C1"));
        Assert.Equal(saved ? 1 : 0, achievements.GetAchiv("designer")!.current_progress);
        // Cleared in both rows, because a refused save also ends the edit by dropping it.
        Assert.False(designer.isChanged);
        // Slot 0 starts as red and blue, both with g at 0, so this text can be in the stored
        // record only once green has been saved.
        Assert.Equal(saved, run.StoredText(TrainColor.SlotKey(Name, 0)).Contains("\"g\":1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pattern_change_alone_shows_live_and_leaves_the_save_hidden()
    {
        using var run = new GameRun();
        var (designer, livery) = Designer();

        designer.ChangeMask(3);

        Assert.Equal(3, livery.savedSlots[0].maskNum);
        // Unlike a colour edit, a new pattern does not set isChanged, although it is already in
        // the slot in memory. The save button depends on the colour edit, so the disabled one
        // shows here.
        Assert.False(designer.isChanged);
        Assert.False(designer.view!.buttonSave!.SceneObject.ActiveSelf);
        Assert.True(designer.view.buttonDisable!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Opening_the_designer_and_its_colour_tabs_reports_no_edit()
    {
        using var run = new GameRun();
        var (designer, _) = Designer();

        // The main tab is chosen last, so its label must be the highlighted one and the line label
        // must have gone back to white. Switching tabs must not count as an edit, or the save
        // button would be offered for nothing.
        designer.LineColorClick();
        designer.MainColorClick();

        Assert.False(designer.isChanged);
        Assert.Equal(ColorChangerController.ChosenLabel, designer.view!.buttonMainColor!.GetComponentInChildren<Text>()!.Color);
        Assert.Equal(Color.White, designer.view.buttonLineColor!.GetComponentInChildren<Text>()!.Color);
    }

    [Fact]
    public void A_preset_swatch_edits_the_colour_the_picker_is_on()
    {
        using var run = new GameRun();
        var (designer, livery) = Designer();
        // Moves the picker to the line colour first, so the swatch has to land in lineColor and
        // not in baseColor.
        designer.LineColorClick();
        var swatch = new SceneObject("Swatch").AddComponent<Image>();
        swatch.Color = Green;

        designer.view!.StandartColor(swatch);

        Assert.Equal(Green, livery.savedSlots[0].lineColor);
        Assert.True(designer.isChanged);
    }

    /// <summary>
    /// One bright channel is enough for grey, so this is no average: red at 0.79 with the others at
    /// 0.1 averages 0.33 and gives grey, while 0.78 in all three gives white.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.9f, 0.5f, 0.5f)]
    [InlineData(0.1f, 0.1f, 0.5f, 1f)]
    [InlineData(0.79f, 0.1f, 0.1f, 0.5f)]
    [InlineData(0.78f, 0.78f, 0.78f, 1f)]
    public void A_slot_marker_is_grey_on_a_pale_swatch_and_white_on_a_dark_one(float r, float g, float b, float marker) =>
        Assert.Equal(new Color(marker, marker, marker), ColorChangerView.MarkerColor(new Color(r, g, b)));

    [Fact]
    public void The_slot_swatches_show_each_slots_colour_and_the_marker_the_chosen_slot_and_extra_pattern_buttons_hide()
    {
        using var run = new GameRun();
        var (designer, _) = Designer();
        var view = designer.view!;

        Assert.Equal(Red, Images(view.buttonSlots[0])[2].Color);
        // A flag slot shows white instead of its authored red base colour.
        Assert.Equal(Color.White, Images(view.buttonSlots[FlagSlot])[2].Color);
        Assert.True(Images(view.buttonSlots[0])[3].Enabled);
        Assert.False(Images(view.buttonSlots[1])[3].Enabled);
        // The rig makes twelve pattern buttons, more than there are patterns; with nine patterns,
        // three buttons must be hidden.
        Assert.Equal(TrainLiveries.Masks().Length, view.buttonsMask.Count(b => b.SceneObject.ActiveSelf));

        // Goes through the button's own click event, so it also checks that the view connected
        // each button to its slot index.
        view.buttonSlots[1].OnClick.Invoke();
        Assert.Equal(1, designer.nowSlot);
        Assert.True(Images(view.buttonSlots[1])[3].Enabled);
    }

    [Fact]
    public void The_swatch_panel_shows_exactly_while_a_repaintable_model_is_enabled()
    {
        using var run = new GameRun();
        var manager = new SceneObject("Colours").AddComponent<ColorManager>();
        manager.ColorContainer = new SceneObject("Container");
        // The container starts hidden and the manager exists before the livery is enabled, so the
        // first assertion can only pass if enabling the livery showed the panel.
        manager.ColorContainer.SetActive(false);

        var (_, livery) = Designer();
        Assert.True(manager.ColorContainer.ActiveSelf);

        livery.SceneObject.SetActive(false);
        Assert.False(manager.ColorContainer.ActiveSelf);
    }

    private static List<Image> Images(Button button) => button.GetComponentsInChildren<Image>(true);

    private static (ColorChangerController Designer, TrainColor Livery) Designer()
    {
        var car = SceneObject.NewTemplate(Name);
        car.AddComponent<MeshRenderer>().Material = new MeshMaterial("Exterior");
        var template = car.AddComponent<TrainColor>();
        (template.trainName, template.ExteriorMaterial, template.masksFiles) = (Name, car.GetComponent<MeshRenderer>()!.Material, TrainLiveries.Masks());
        // The colours are the reverse of slot 0, so a slot filled from the default can be told
        // from the first authored one.
        template.defaultMaterial = new TrainColor.TrainMaterial { baseColor = Blue, lineColor = Red };
        // Only three of the five slots behind the buttons are authored. Patterns 0 to 5 are not
        // flags, so 6 in the last record is the first flag.
        template.savedSlots =
        [
            new() { maskNum = 0, baseColor = Red, lineColor = Blue },
            new() { maskNum = 1, baseColor = Blue, lineColor = Red },
            new() { maskNum = 6, baseColor = Red, lineColor = Red },
        ];
        // The designer works on a copy, as in the game: instantiating is what loads the slots and
        // paints the material.
        var livery = PlatformObject.Instantiate(car).GetComponent<TrainColor>()!;

        var root = new SceneObject("Designer");
        // Kept inactive while the view and controller are filled in, because both need their
        // references by the time they are enabled. Activating the root earlier would start them
        // with unset fields.
        root.SetActive(false);
        var view = root.AddComponent<ColorChangerView>();
        view.colorPicker = UiFactory.ColorPicker("Picker", root.Transform);
        view.buttonSlots = [.. Enumerable.Range(0, 5).Select(i => SlotButton(root, i))];
        view.buttonsMask = [.. Enumerable.Range(0, 12).Select(i => new SceneObject("Mask" + i, root.Transform).AddComponent<Button>())];
        view.buttonMainColor = UiFactory.Button("Main", root.Transform, "Main");
        view.buttonLineColor = UiFactory.Button("Line", root.Transform, "Line");
        view.buttonSave = UiFactory.Button("Save", root.Transform, "15");
        view.buttonDisable = UiFactory.Button("Disabled", root.Transform, "15");
        view.flagsMasks = new SceneObject("Flags", root.Transform);
        view.standartColorSelect = new SceneObject("Swatches", root.Transform);
        var designer = root.AddComponent<ColorChangerController>();
        (designer.view, designer.trainColor) = (view, livery);
        root.SetActive(true);
        return (designer, livery);
    }

    /// <summary>A slot button: its own image, a frame, the swatch and the marker, in that order.</summary>
    private static Button SlotButton(SceneObject root, int i)
    {
        // The order of creation matters: the swatch test reads the swatch at index 2 and the
        // marker at index 3, after the button's own image and the frame.
        var button = UiFactory.Image("Slot" + i, root.Transform).SceneObject.AddComponent<Button>();
        UiFactory.Image("Frame", button.Transform);
        UiFactory.Image("Swatch", button.Transform);
        UiFactory.Image("Marker", button.Transform);
        return button;
    }
}
