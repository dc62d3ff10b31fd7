/*
 * Checks the window that steps traffic level and passenger density, flips the timetable option and
 * fades between two pages. The constructor builds the window on a switched-off object and fills
 * its labels and keys. A test then writes stored values and switches the object on, so the window
 * opens on them. Calls to the window are judged by the stored value, the label text and the state
 * of the warning object or the tweeners. The order of store first, activate second matters in the
 * tests that begin from a stored value.
 */
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

public sealed class ParamsGameWindowTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly SceneObject holder = new("Window");

    private readonly ParamsGameWindow window;

    private readonly SceneObject warning = new("Warning");

    private readonly SceneObject info = new("Info");

    public ParamsGameWindowTests()
    {
        // Switching the holder off before the component is added holds back the window's start-up
        // until a test calls SetActive(true), after the fields below and the stored values are in
        // place.
        holder.SetActive(false);
        window = holder.AddComponent<ParamsGameWindow>();
        window.TypesTraffic = ["traffic_none", "traffic_low", "traffic_medium", "traffic_high"];
        window.PassDensityKeys = ["pass_density_low", "pass_density_medium", "pass_density_high"];
        window.TrafficStatus = [Label("Traffic1"), Label("Traffic2")];
        window.PassStatus = [Label("Pass1"), Label("Pass2")];
        window.WarningContent = warning;
        window.InfoTraffic = info;
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Four levels, 0 to 3, form a ring: 3 forward gives 0 and 0 back gives 3. The out-of-range 9
    /// lands on 0 going forward and 3 going back, so it isn't pulled to 3 before the step, which
    /// would give 2 going back. Levels 2 and 3 show the warning, level 0 hides it.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0, false)]
    [InlineData(0, false, 3, true)]
    [InlineData(1, true, 2, true)]
    [InlineData(9, true, 0, false)]
    [InlineData(9, false, 3, true)]
    public void A_traffic_step_goes_round_the_levels_and_warns_of_traffic(int stored, bool next, int level, bool warned)
    {
        Stats.SetTraffic(stored);
        holder.SetActive(true);

        window.ChangeTraffic(next);

        Assert.Equal(level, Stats.GetTraffic());
        Assert.Equal(warned, warning.ActiveSelf);
        Assert.All(window.TrafficStatus, t => Assert.Equal(Localizator.GetString(window.TypesTraffic[level]), t.Content));
    }

    /// <summary>
    /// Three keys make the ring 0 to 2. A stored 7 stepped back gives 2, the last density, and not
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(0, false, 2)]
    [InlineData(1, true, 2)]
    [InlineData(7, false, 2)]
    public void A_density_step_goes_round_the_densities(int stored, bool next, int density)
    {
        PlayerPrefsHelper.SetInt(ParamsGameWindow.PassDensityKey, stored);
        holder.SetActive(true);

        window.ChangePass(next);

        // The default of -1 is no valid density, so a key that was never written can't pass for a
        // stored 0.
        Assert.Equal(density, PlayerPrefsHelper.GetInt(ParamsGameWindow.PassDensityKey, -1));
        Assert.Equal(Localizator.GetString(window.PassDensityKeys[density]), window.PassStatus[0].Content);
    }

    [Fact]
    public void A_step_pops_the_texts_that_carry_a_tweener()
    {
        var pop = window.TrafficStatus[0].SceneObject.AddComponent<TweenScale>();
        pop.From = new System.Numerics.Vector3(2f, 2f, 1f);
        // Disabled here so that the later Enabled check can only be met by the step itself.
        pop.Enabled = false;
        holder.SetActive(true);

        window.ChangeTraffic(true);

        Assert.True(pop.Enabled);
        // No frame runs after the step, so a scale of 2 means the tween was put on its From value
        // at once and not on the next update.
        Assert.Equal(2f, window.TrafficStatus[0].Transform.LocalScale.X);
    }

    /// <summary>
    /// Nothing is stored beforehand, so index 1 comes from the window. The passenger pool and the
    /// experience balance are asked only after it has opened, and both must answer as for density
    /// 1.
    /// </summary>
    [Fact]
    public void A_fresh_profile_shows_density_1_and_stores_it_for_the_shift_and_the_award()
    {
        holder.SetActive(true);

        Assert.Equal(Localizator.GetString("pass_density_medium"), window.PassStatus[0].Content);
        var pool = new SceneObject("Pool").AddComponent<Headway.Game.Shift.PassangersManager>();
        pool.maxPasssangersCount = 100;
        Assert.Equal(pool.mid, pool.MaxPasssangersCount());
        Assert.Equal(1, Stats.GetBalanceExp());
    }

    /// <summary>
    /// Index 5 has no key among the three, so the label falls back to key 0 while the stored 5
    /// stays. Opening only reads here; a step is what writes a valid index.
    /// </summary>
    [Fact]
    public void A_density_outside_the_keys_shows_the_first_one_and_is_kept()
    {
        PlayerPrefsHelper.SetInt(ParamsGameWindow.PassDensityKey, 5);

        holder.SetActive(true);

        Assert.Equal(Localizator.GetString("pass_density_low"), window.PassStatus[1].Content);
        Assert.Equal(5, PlayerPrefsHelper.GetInt(ParamsGameWindow.PassDensityKey, -1));
    }

    [Fact]
    public void Opening_shows_the_stored_traffic_and_its_warning()
    {
        Stats.SetTraffic(2);

        holder.SetActive(true);

        Assert.Equal(Localizator.GetString("traffic_medium"), window.TrafficStatus[1].Content);
        Assert.True(warning.ActiveSelf);
        Assert.False(info.ActiveSelf);
    }

    /// <summary>
    /// The option must flip per press and not per tweener: with two tweeners a flip in each would
    /// end on false again, and with none it would never happen. The recorded list [true] also
    /// proves that the change is announced once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void One_press_flips_the_timetable_option_once_whatever_the_number_of_its_tweeners(int tweeners)
    {
        var changes = new List<bool>();
        Stats.OnIntervalsChange += changes.Add;
        window.TimeIntervals = [.. Enumerable.Range(0, tweeners).Select(i => Fade("Part" + i))];
        holder.SetActive(true);

        window.ChangeIntervals();

        Assert.True(Stats.GetIntervals());
        Assert.Equal([true], changes);
        Assert.All(window.TimeIntervals, t => Assert.True(t.IsPlayingForward && t.Enabled));
    }

    /// <summary>
    /// The index in pages ties a page to its method: 0 belongs to OpenPass and 1 to OpenSingle.
    /// Opening one must also turn the other's fade backwards.
    /// </summary>
    [Fact]
    public void The_pages_fade_over_as_the_carousel_opens_them()
    {
        var pass = Fade("PassPage");
        var single = Fade("SinglePage");
        window.pages = [pass, single];
        holder.SetActive(true);

        window.OpenPass();
        Assert.True(pass.IsPlayingForward);
        Assert.False(single.IsPlayingForward);

        window.OpenSingle();
        Assert.False(pass.IsPlayingForward);
        Assert.True(single.IsPlayingForward);
    }

    private static Text Label(string name) => new SceneObject(name).AddComponent<Text>();

    /// <summary>
    /// Returns the fade disabled, so a test that finds it enabled knows the window started it.
    /// </summary>
    private static TweenAlphaCanvas Fade(string name)
    {
        var fade = new SceneObject(name).AddComponent<TweenAlphaCanvas>();
        fade.Enabled = false;
        return fade;
    }
}
