/*
 * Checks the window shown before a ride: paying a fee of 50 in gold or silver to start the walking
 * mode, choosing the departure station, and the lifetime of the static instance. The constructor
 * builds a live window with a station label and a hidden animation object. Payment tests set a
 * balance, call the window and compare what is left with the mode and the animation, which must
 * change together or not at all.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

public sealed class PreGameWindowTests : IDisposable
{
    private readonly GameRun run = new();

    private readonly PreGameWindow window;

    private readonly SceneObject animation = new("PreGameAnimation");

    public PreGameWindowTests()
    {
        window = new SceneObject("PreGame").AddComponent<PreGameWindow>();
        window.CurrentStationDeparture = new SceneObject("Station").AddComponent<Text>();
        window.PreGameAnimation = animation;
        // Hidden at first, so an active animation afterwards shows that the payment was accepted.
        animation.SetActive(false);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The two rows sit on either side of the price: 50 is enough and leaves 0, while 49 is refused
    /// and stays whole, with the mode still 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(49, 49, false)]
    public void The_gold_fee_takes_exactly_50_and_starts_the_walking_mode(int gold, int left, bool started)
    {
        Stats.Gold = gold;

        window.TryPayGold();

        Assert.Equal(left, Stats.Gold);
        Assert.Equal(started ? 1 : 0, Stats.CharacterMode);
        Assert.Equal(started, animation.ActiveSelf);
    }

    /// <summary>
    /// Silver follows the same rule as gold but draws on its own balance; 10 is refused and left
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(10, 10, false)]
    public void The_silver_fee_takes_exactly_50_and_starts_the_walking_mode(int silver, int left, bool started)
    {
        Stats.Silver = silver;

        window.TryPaySilver();

        Assert.Equal(left, Stats.Silver);
        Assert.Equal(started ? 1 : 0, Stats.CharacterMode);
        Assert.Equal(started, animation.ActiveSelf);
    }

    /// <summary>
    /// With three stations, a step back from index 0 gives 2 and a step forward from 2 gives 0. The
    /// index is stored as soon as the line is set, before a step is made.
    /// </summary>
    [Fact]
    public void The_line_and_its_stations_are_set_and_the_station_step_wraps_both_ways()
    {
        Localizator.AddTexts("st_a", new Dictionary<string, string> { ["EN"] = "Alpha", ["CZ"] = "Alfa" });
        window.SetGamePlaySettings(["st_a", "st_b", "st_c"], "81-717", "game7");

        Assert.Equal("game7", Stats.LevelAsset);
        Assert.Equal(Localizator.GetString("st_a"), window.CurrentStationDeparture!.Content);
        Assert.Equal(0, PlayerPrefsHelper.GetInt(PreGameWindow.SpawnStationKey, -1));

        window.SelectStationPassenger(false);
        Assert.Equal(2, window.departureIndex);
        Assert.Equal(2, PlayerPrefsHelper.GetInt(PreGameWindow.SpawnStationKey, -1));

        window.SelectStationPassenger(true);
        Assert.Equal(0, window.departureIndex);
    }

    [Fact]
    public void The_window_is_the_instance_until_it_is_destroyed()
    {
        Assert.Same(window, PreGameWindow.Instance);

        PlatformObject.Destroy(window.SceneObject);
        // The destruction is given a frame to take effect before the instance is looked at.
        run.Host.Step();

        // Written with == so that a null comparison defined by the type itself would be used,
        // which Assert.Null would bypass.
        Assert.True(PreGameWindow.Instance == null);
    }
}
