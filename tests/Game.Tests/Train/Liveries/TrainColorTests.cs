/*
 * Checks how a train's liveries are stored, loaded, repaired and painted. Livery() authors a
 * template and instantiates it; instantiating stores the authored slots if that train name has
 * none yet, loads the slots from the settings and paints the chosen one. Tests therefore write
 * settings, register textures and add listeners before calling it. Afterwards they compare the
 * loaded slots, the material's colours and textures, the stored text and the warnings.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

public class TrainColorTests
{
    private static readonly Color Red = new(1f, 0f, 0f);

    private static readonly Color Blue = new(0f, 0f, 1f);

    [Fact]
    public void The_authored_defaults_are_stored_once_per_name_and_later_template_changes_do_not_overwrite_them()
    {
        using var run = new GameRun();
        var first = Livery("Tram", Slot(1, Red, Blue), Slot(2, Blue, Red));
        // Retires the first train; what it stored under the name Tram stays behind for the next
        // one.
        first.SceneObject.SetActive(false);

        var changed = Livery("Tram", Slot(3, Blue, Blue));

        Assert.True(changed.defultSaved);
        Assert.Equal(Slot(1, Red, Blue).ToJson(), run.StoredText("Tram_ColorSlot_0"));
        Assert.Equal((1, Red), (changed.savedSlots[0].maskNum, changed.savedSlots[0].baseColor));
        // The first template authored two slots, so only keys 0 and 1 are written; slots without a
        // record are filled in memory only.
        Assert.False(PlayerPrefsHelper.HasKey("Tram_ColorSlot_2"));

        // Slots never authored load the default record.
        Assert.Equal((0, Blue, Red), (changed.savedSlots[3].maskNum, changed.savedSlots[3].baseColor, changed.savedSlots[3].lineColor));
    }

    /// <summary>
    /// With five or more patterns the fifth slot loads the larger of its stored number and 4, so 2
    /// becomes 4 and 5 stays 5. With four patterns there is no index 4 to rise to, so 2 stays.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 4)]
    [InlineData(2, 4, 2)]
    [InlineData(3, 5, 4)]
    [InlineData(5, 6, 5)]
    public void The_fifth_slot_opens_on_pattern_four_or_later_when_the_train_has_five_patterns(int stored, int patterns, int loaded)
    {
        using var run = new GameRun();
        // Marks the defaults as already stored, so that loading uses the hand-written record
        // below.
        PlayerPrefsHelper.SetBool("TramColorDefaultSaved", true);
        PlayerPrefsHelper.SetString("Tram_ColorSlot_4", Slot(stored, Red, Blue).ToJson());

        var livery = Livery("Tram", patterns);

        Assert.Equal(loaded, livery.savedSlots[4].maskNum);
        // The raised number lives in memory only; loading must not rewrite the player's record.
        Assert.Equal(Slot(stored, Red, Blue).ToJson(), run.StoredText("Tram_ColorSlot_4"));
    }

    [Fact]
    public void The_stored_text_keeps_its_member_order_and_a_missing_member_keeps_the_fresh_records_value()
    {
        Assert.Equal(
            """{"maskNum":2,"baseColor":{"r":1,"g":0,"b":0,"a":1},"lineColor":{"r":0,"g":0,"b":1,"a":1}}""",
            Slot(2, Red, Blue).ToJson());

        using var run = new GameRun();
        PlayerPrefsHelper.SetBool("TramColorDefaultSaved", true);
        PlayerPrefsHelper.SetString("Tram_ColorSlot_1", """{"maskNum":3,"baseColor":{"r":0.5,"g":0.25,"b":0,"a":1}}""");

        var slot = Livery("Tram").savedSlots[1];

        // The missing lineColor reads as clear, the value of a new record, and not as the red line
        // colour of this train's default livery.
        Assert.Equal((3, new Color(0.5f, 0.25f, 0f), Color.Clear), (slot.maskNum, slot.baseColor, slot.lineColor));
    }

    [Fact]
    public void Each_kind_of_pattern_paints_its_textures_and_a_flag_clears_the_mask_but_keeps_both_colours()
    {
        using var run = new GameRun();
        var mask = new Sprite("mask", 1, 1);
        var body = new Sprite("body", 1, 1);
        var flag = new Sprite("flag", 1, 1);
        // Pattern 0 looks for a body texture and a mask, pattern 5 for the Factory body alone and
        // pattern 6 for a flag shared outside the train's own folder.
        run.Host.Run.Resources.RegisterAsset("SkinsTrains/Tram/Texture/Pattern1", () => body);
        run.Host.Run.Resources.RegisterAsset("SkinsTrains/Tram/Mask/Pattern1", () => mask);
        run.Host.Run.Resources.RegisterAsset("SkinsTrains/Tram/Texture/Factory", () => body);
        run.Host.Run.Resources.RegisterAsset("SkinsTrains/Flags717/Flag1", () => flag);
        var livery = Livery("Tram");
        var material = livery.ExteriorMaterial!;

        livery.ChangeColor(Slot(0, Red, Blue));
        Assert.Equal((body, mask), (material.GetTexture("_MainTex"), material.GetTexture("_Mask")));

        // Painted straight after pattern 0, so the null mask shows that the earlier one was
        // removed and not merely never set.
        livery.ChangeColor(Slot(5, Red, Blue));
        Assert.Equal((body, null), (material.GetTexture("_MainTex"), material.GetTexture("_Mask")));

        // The colours are swapped from the previous paint, so finding them on the material proves
        // that a flag writes both even though it shows its own texture.
        livery.ChangeColor(Slot(6, Blue, Red));
        Assert.Equal((flag, null), (material.GetTexture("_MainTex"), material.GetTexture("_Mask")));
        Assert.Equal((Blue, Red), (material.GetColor("_C1"), material.GetColor("_C2")));
    }

    [Fact]
    public void Enabling_and_disabling_a_livery_raise_ColoredActive_and_NoneColored_once_each()
    {
        using var run = new GameRun();
        var (active, none) = (0, 0);
        // Listeners must be in place before the livery is made, since ColoredActive is raised
        // while it is being instantiated and no frame is stepped afterwards.
        EventAgregator.AddListener(EventNames.ColoredActive, () => active++);
        EventAgregator.AddListener(EventNames.NoneColored, () => none++);

        var livery = Livery("Tram");
        Assert.Equal((1, 0), (active, none));

        livery.SceneObject.SetActive(false);
        Assert.Equal((1, 1), (active, none));
    }

    [Fact]
    public void The_chosen_slot_is_painted_and_each_train_paints_its_own_copy_of_the_templates_material()
    {
        using var run = new GameRun();
        // The choice has to be stored before instantiating, because that is when the chosen slot
        // is painted.
        Stats.SetColorTrain("Tram", 1);
        var template = SceneObject.NewTemplate("Tram");
        var shared = new MeshMaterial("Exterior");
        template.AddComponent<MeshRenderer>().Material = shared;
        Author(template.AddComponent<TrainColor>(), "Tram", 9, Slot(0, Red, Red), Slot(1, Blue, Blue));

        var a = PlatformObject.Instantiate(template).GetComponent<TrainColor>()!;
        var b = PlatformObject.Instantiate(template).GetComponent<TrainColor>()!;
        // Repaints only the second train; if both shared one material, the first would turn red
        // too.
        b.ChangeColor(Slot(0, Red, Red));

        Assert.Equal(Blue, a.ExteriorMaterial!.GetColor("_C1"));
        // The private copy must also be the one on the renderer, or painting it would change
        // nothing on screen.
        Assert.Same(a.ExteriorMaterial, a.GetComponent<MeshRenderer>()!.Material);
        Assert.False(shared.HasColor("_C1"));
    }

    /// <summary>
    /// Three kinds of damage: text that is not JSON, a member of the wrong type, and a well-formed
    /// record whose pattern number lies beyond the nine available.
    /// </summary>
    [Theory]
    [InlineData("not json at all", "Tram_ColorSlot_0")]
    [InlineData("""{"maskNum":"two"}""", "Tram_ColorSlot_0")]
    [InlineData("""{"maskNum":40}""", "Tram_ColorSlot_0")]
    public void A_damaged_slot_warns_naming_its_key_loads_the_default_and_stays_stored_until_saved(string text, string key)
    {
        using var run = new GameRun();
        PlayerPrefsHelper.SetBool("TramColorDefaultSaved", true);
        PlayerPrefsHelper.SetString(key, text);

        var livery = Livery("Tram");

        Assert.Equal(0, livery.savedSlots[0].maskNum);
        Assert.Equal(1, run.Warnings(key));
        // The damaged text is left as it was, so loading alone does not destroy what the player
        // had.
        Assert.Equal(text, run.StoredText(key));
    }

    [Fact]
    public void A_chosen_slot_the_designer_cannot_make_warns_and_paints_slot_zero()
    {
        using var run = new GameRun();
        Stats.SetColorTrain("Tram", 7);

        var livery = Livery("Tram", Slot(0, Red, Blue), Slot(1, Blue, Red));

        Assert.Equal(Red, livery.ExteriorMaterial!.GetColor("_C1"));
        // The warning names the key of the stored choice, not that of a slot, since the choice is
        // what is out of range.
        Assert.Equal(1, run.Warnings("TrainColorTram"));
    }

    [Fact]
    public void Computer_trains_wear_a_seeded_random_one_of_their_first_four_liveries()
    {
        using var run = new GameRun();
        TrainTemplates.Register(run.Host.Run.Resources);
        var template = Resources.Load<SceneObject>(TrainTemplatePaths.BotTrainPath("81-717.5"))!;
        var slots = template.GetComponent<TrainColor>()!.savedSlots.Select(s => s.baseColor).ToList();

        RandomValue.Seed(7);
        // Repeats the train's draw with the same seed. The upper bound is exclusive, giving 0 to
        // 3, and the match holds only while the livery is the first draw after seeding.
        var expected = new Random(7).Next(0, 4);
        var bot = PlatformObject.Instantiate(template);
        // The random livery is checked after the train's first frame, not straight after
        // instantiating.
        run.Host.Step();

        Assert.NotNull(bot.GetComponent<RandomizeTrains>());
        Assert.Equal(slots[expected], bot.GetComponent<TrainColor>()!.ExteriorMaterial!.GetColor("_C1"));

        // The body is drawn in the slot's first colour and the stripes in its second.
        var drawn = bot.GetComponentsInChildren<MeshRenderer>().Where(r => r.ColorProperty != null).ToDictionary(r => r.SceneObject.Name, r => r.DrawnColor);
        var slot = template.GetComponent<TrainColor>()!.savedSlots[expected];
        Assert.Equal((slot.baseColor, slot.lineColor), (drawn["Body"], drawn["Stripes"]));
    }

    [Fact]
    public void Every_model_offers_five_coloured_patterns_a_plain_one_and_three_flags()
    {
        var masks = TrainLiveries.Masks();

        Assert.Equal(5, masks.Count(m => m.colored && !m.isFlags));
        Assert.Single(masks, m => !m.colored && !m.isFlags);
        Assert.Equal(3, masks.Count(m => m.isFlags));
    }

    [Fact]
    public void Random_material_chooser_with_one_material_always_picks_it()
    {
        using var run = new GameRun();
        var only = new MeshMaterial("Only");
        var holder = SceneObject.NewTemplate("Holder");
        holder.AddComponent<MeshRenderer>();
        holder.AddComponent<RandomMaterialChooser>().mats = [only];

        var copy = PlatformObject.Instantiate(holder);
        run.Host.Step();

        // Assert.Same requires the listed material itself on the renderer, not a copy of it.
        Assert.Same(only, copy.GetComponent<MeshRenderer>()!.Material);
    }

    private static TrainColor.TrainMaterial Slot(int mask, Color first, Color second) =>
        new() { maskNum = mask, baseColor = first, lineColor = second };

    /// <summary>
    /// Nine is the full pattern list: five coloured, one plain and three flags.
    /// </summary>
    private static TrainColor Livery(string name, params TrainColor.TrainMaterial[] slots) => Livery(name, 9, slots);

    private static TrainColor Livery(string name, int patterns, params TrainColor.TrainMaterial[] slots)
    {
        var car = SceneObject.NewTemplate(name);
        car.AddComponent<MeshRenderer>().Material = new MeshMaterial("Exterior");
        Author(car.AddComponent<TrainColor>(), name, patterns, slots);
        return PlatformObject.Instantiate(car).GetComponent<TrainColor>()!;
    }

    /// <summary>
    /// Fills in a template before it is instantiated. The renderer must already have its material,
    /// because the livery takes it from there. Slots may be fewer than five or none, and patterns
    /// cuts the list from its end, so small values drop the flags first.
    /// </summary>
    private static void Author(TrainColor livery, string name, int patterns, params TrainColor.TrainMaterial[] slots)
    {
        livery.trainName = name;
        livery.ExteriorMaterial = livery.GetComponent<MeshRenderer>()!.Material;
        livery.masksFiles = [.. TrainLiveries.Masks().Take(patterns)];
        livery.defaultMaterial = Slot(0, Blue, Red);
        livery.savedSlots = [.. slots];
    }
}
