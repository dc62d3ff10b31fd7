/*
 * Checks the cab and canvas speed displays against the player's train. Each test sets the unit,
 * puts displays on texts or panels through the rig, spawns the train and then changes its speed.
 * The rounded displays follow speed reports directly, while the target speed and the warning
 * colour follow the over-speed check, so those tests add a TrainSpeedControlManager and step the
 * host past its one-second tick.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public sealed class SpeedDisplaysTests : IDisposable
{
    private readonly DisplayRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// 13.9 m/s is 50.04 km/h and shows 50, while the speedometer drops the fraction and shows 13.
    /// 60 km/h is 16.67 m/s: about 37.3 mph, shown as 37, and plain 16. The last flag runs both
    /// creation orders, because a display has to find a train that is spawned after it.
    /// </summary>
    [Theory]
    [InlineData(true, 13.9f, "50", "13", false)]
    [InlineData(true, 13.9f, "50", "13", true)]
    [InlineData(false, 60f / 3.6f, "37", "16", false)]
    [InlineData(false, 25f, "56", "25", true)]
    public void Rounded_displays_show_the_speed_in_the_players_unit_and_the_speedometer_plain_metres_per_second(
        bool kph, float speedMps, string rounded, string plain, bool displaysBeforeTheTrain)
    {
        Stats.SetMetric(kph);
        if (!displaysBeforeTheTrain)
        {
            rig.SpawnPlayer();
        }

        var (_, text) = rig.OnText<CurrentSpeedView>("-");
        var (_, cabText) = rig.OnPanel<TextMeshSpeed>();
        var (speedometer, dial) = rig.OnPanel<Speedometer>();
        if (displaysBeforeTheTrain)
        {
            rig.SpawnPlayer();
        }

        rig.Speed(speedMps);

        Assert.Equal((rounded, rounded, plain), (text.Content, cabText.text, dial.text));
        // The matching texts alone would not show that the speedometer had finished its own
        // set-up.
        Assert.True(speedometer.inited);
    }

    [Fact]
    public void A_rounded_display_keeps_its_own_text_until_the_rounded_speed_first_differs_from_0()
    {
        rig.SpawnPlayer();
        var (_, text) = rig.OnText<CurrentSpeedView>("-");

        // 0.12 m/s is above the 0.1 m/s needed for a report, but it is 0.43 km/h and rounds to 0,
        // so the starting text stays. 1 m/s is 3.6 km/h and becomes 4.
        rig.Speed(0.12f);
        Assert.Equal("-", text.Content);

        rig.Speed(1f);
        Assert.Equal("4", text.Content);
    }

    [Fact]
    public void A_unit_switch_changes_the_unit_label_at_once_and_the_speed_at_its_next_report()
    {
        Stats.SetMetric(true);
        rig.SpawnPlayer();
        var (_, speed) = rig.OnText<CurrentSpeedView>();
        var (_, unit) = rig.OnText<SpeedMetricView>();
        rig.Speed(13.9f);

        Stats.SetMetric(false);
        // The speed text still holds the old 50 beside the new label, because only a speed report
        // rewrites it.
        Assert.Equal(("50", "mph"), (speed.Content, unit.Content));

        // The step of 0.3 m/s is large enough to be reported. 14.2 m/s is 51.1 km/h, or about 31.8
        // mph, which rounds to 32.
        rig.Speed(14.2f);
        Assert.Equal("32", speed.Content);
    }

    [Fact]
    public void Every_speed_display_uses_the_mph_multiplier_so_60_km_h_shows_37()
    {
        Stats.SetMetric(false);
        new Headway.Platform.SceneObject("TrainSpeedControlManager").AddComponent<TrainSpeedControlManager>();
        var player = rig.SpawnPlayer();
        var (_, speed) = rig.OnText<CurrentSpeedView>();
        var (_, target) = rig.OnText<TargetSpeedView>();
        player.trainSpeedLimits!.SetNewLimit(60f, 3.6f);

        // The train runs exactly at its limit, so current and target speed must convert to the
        // same number, and a different multiplier in either display would split the pair.
        rig.Speed(60f / 3.6f);
        rig.Run.Host.StepSeconds(1.1f);

        Assert.Equal(("37", "37"), (speed.Content, target.Content));
    }

    /// <summary>
    /// The two expected texts are one limit in both units: 58 km/h is about 36 mph.
    /// </summary>
    [Theory]
    [InlineData(true, "58")]
    [InlineData(false, "36")]
    public void The_target_speed_shows_0_until_the_over_speed_check_ticks_then_the_limit_every_second(bool kph, string limit)
    {
        Stats.SetMetric(kph);
        new Headway.Platform.SceneObject("TrainSpeedControlManager").AddComponent<TrainSpeedControlManager>();
        var (_, target) = rig.OnText<TargetSpeedView>("-");
        // The display replaces its starting dash with 0 even before there is a train. The frame
        // run by SpawnPlayer then brings the first tick and with it the limit.
        Assert.Equal("0", target.Content);

        var player = rig.SpawnPlayer();
        Assert.Equal(limit, target.Content);

        player.controlManager!.controlsType = ControlManager.ControlsType.Autopilot;
        player.trainSpeedLimits!.currentSpeedLimit = 0f;
        // A little more than a second, so that at least one further tick picks up the changed
        // limit.
        rig.Run.Host.StepSeconds(1.1f);
        Assert.Equal("0", target.Content);
    }

    [Fact]
    public void The_speed_colour_is_normal_from_the_start_and_warns_while_the_train_is_over_its_limit()
    {
        new Headway.Platform.SceneObject("TrainSpeedControlManager").AddComponent<TrainSpeedControlManager>();
        var (view, text) = rig.OnText<SpeedColorView>();
        view.normalColor = Headway.Platform.Color.White;
        view.warningColor = Headway.Platform.Color.Red;
        var player = rig.SpawnPlayer();
        Assert.Equal(Headway.Platform.Color.White, text.Color);

        // 20 m/s is 72 km/h, above the 58 km/h a fresh train is limited to; the 10 m/s used later
        // is 36 km/h and clears the warning.
        player.SceneObject.AddComponent<Cruise>().speedMps = 20f;
        rig.Run.Host.StepSeconds(1.1f);
        Assert.Equal(Headway.Platform.Color.Red, text.Color);

        player.GetComponent<Cruise>()!.speedMps = 10f;
        rig.Run.Host.StepSeconds(1f);
        Assert.Equal(Headway.Platform.Color.White, text.Color);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 0.5f)]
    [InlineData(10f, 1f)]
    public void The_speed_slider_shows_a_tenth_of_the_speed_in_metres_per_second(float speedMps, float value)
    {
        var player = rig.SpawnPlayer();
        var slider = Headway.Platform.UI.UiFactory.Slider("Leveler", Headway.Platform.UI.UiFactory.Canvas().Transform);
        slider.SceneObject.AddComponent<ViewSpeedLeveler>().sliderSpeed = slider;
        player.SceneObject.AddComponent<Cruise>().speedMps = speedMps;

        rig.Run.Host.StepPhysics(10);

        Assert.Equal(value, slider.Value, 3);
    }
}
