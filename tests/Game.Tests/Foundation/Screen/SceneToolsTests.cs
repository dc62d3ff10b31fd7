/*
 * Checks small scene components that choose pictures, panels and colours, spin an object or reset
 * the clock. A test builds scene objects by hand, sets the component's fields, and then switches
 * the object on, steps the host or calls a method directly. Components that read their fields on
 * enabling are added to an inactive object, so that the fields are ready in time. The screen size,
 * the time scale and the default language are static state and are set before the component that
 * reads them runs.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SceneToolsTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The sizes give ratios of about 2.17, 1.78, 1.33 and 3.0, compared with panels at 1.7778 and
    /// 2.1667. The last two lie outside that range and still get the nearer panel: 1.33 the first,
    /// 3.0 the second.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1)]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(3000, 1000, 1)]
    public void The_panel_of_the_nearest_shape_shows_and_the_other_hides(int width, int height, int chosen)
    {
        Screen.SetSize(width, height);
        var panels = new[] { new SceneObject("Wide16x9"), new SceneObject("Phone") };
        var variations = new SceneObject("Variations").AddComponent<AspectRatioVariations>();
        variations.Configs =
        [
            new AspectRatioConfig { panel = panels[0], aspectRatio = 1.7778f },
            new AspectRatioConfig { panel = panels[1], aspectRatio = 2.1667f },
        ];
        run.Host.Step();

        Assert.Equal([chosen == 0, chosen == 1], panels.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void Every_loading_background_is_drawn_the_last_one_included()
    {
        var seen = new HashSet<string>();
        var backs = new[] { Picture("first"), Picture("last") };
        // The picture is drawn when the object is enabled, so each round needs a fresh object.
        // With two equally likely pictures, the chance of one never appearing in 40 draws is 2 in
        // 2^40, so a failure points to a picture that cannot be drawn.
        for (var i = 0; i < 40; i++)
        {
            var back = new SceneObject("Back");
            back.SetActive(false);
            var image = back.AddComponent<Image>();
            var load = back.AddComponent<LoadImage>();
            load.Backs = backs;
            load.CurBack = image;
            back.SetActive(true);
            seen.Add(image.Sprite!.Name);
        }

        // A hash set has no dependable order, so the names are sorted before the comparison.
        Assert.Equal(["first", "last"], seen.Order());
    }

    [Fact]
    public void Small_tools_reset_the_clock_colour_an_empty_image_and_spin()
    {
        Time.TimeScale = 0.3f;
        new SceneObject("Reset").AddComponent<TimeReset>();
        var empty = new SceneObject("Empty");
        empty.SetActive(false);
        var image = empty.AddComponent<Image>();
        // The image is given no sprite, which is the case this component colours; the colour is
        // set before enabling because it is applied from then on.
        empty.AddComponent<MissingImageColor>().color = Color.Red;
        empty.SetActive(true);
        var spinner = UiFactory.Rect("Spinner", new SceneObject("Root").Transform);
        spinner.SceneObject.AddComponent<NURotator>().SpeedVector = new Vector3(0f, 0f, 90f);
        run.Host.StepSeconds(1f);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(Color.Red, image.Color);
        // At 90 degrees a second for about one second the angle is near 90; the margin allows for
        // time advancing in whole frames.
        Assert.InRange(spinner.Transform.LocalEulerAngles.Z, 80f, 100f);
    }

    /// <summary>
    /// ChangeSprite moves on before it shows, so the first call gives picture 1, and picture 0
    /// appears only after the wrap on the third call.
    /// </summary>
    [Fact]
    public void The_spinner_shows_its_pictures_in_turn_from_the_second()
    {
        var image = new SceneObject("Spinner").AddComponent<Image>();
        var spinner = image.SceneObject.AddComponent<LoadAnimationSprites>();
        spinner.loadImage = image;
        spinner.loadSprites = [Picture("0"), Picture("1"), Picture("2")];
        var shown = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            spinner.ChangeSprite();
            shown.Add(image.Sprite!.Name);
        }

        Assert.Equal(["1", "2", "0", "1", "2", "0"], shown);
    }

    [Theory]
    [InlineData(SystemLanguage.Czech, "cz")]
    [InlineData(SystemLanguage.English, "en")]
    public void A_language_picture_shows_for_its_language_and_the_english_one_for_others(SystemLanguage shown, string expected)
    {
        Localizator.DefaultLanguage = shown;
        var holder = new SceneObject("Picture");
        holder.SetActive(false);
        var image = holder.AddComponent<Image>();
        var view = holder.AddComponent<LocalizeImage>();
        view.TargetSprite = Picture("cz");
        view.EnglishSprite = Picture("en");
        holder.SetActive(true);
        run.Host.Step();

        Assert.Equal(expected, image.Sprite!.Name);
    }

    /// <summary>
    /// The English set has one picture for two images, so the second image keeps no sprite and
    /// nothing is read past the end of the set.
    /// </summary>
    [Fact]
    public void Device_pictures_stop_at_the_end_of_a_short_set()
    {
        var images = new[] { new SceneObject("A").AddComponent<Image>(), new SceneObject("B").AddComponent<Image>() };
        var view = new SceneObject("Loc").AddComponent<LocUI>();
        view.EN = [Picture("en0")];
        view.RU = [Picture("ru0"), Picture("ru1")];
        view.ItemLocalize = images;
        run.Host.Step();

        Assert.Equal(["en0", null], images.Select(i => i.Sprite?.Name));
        Assert.Same(view.RU, view.SetFor(SystemLanguage.Russian));
        Assert.Same(view.ZH, view.SetFor(SystemLanguage.ChineseTraditional));
        // Czech has no set of its own here and gets the English one.
        Assert.Same(view.EN, view.SetFor(SystemLanguage.Czech));
    }

    private static Sprite Picture(string name) => new(name, 4, 4);
}
