/*
 * Checks the signal and speed panels of the driving HUD. The layout test builds the HUD on its own
 * at several screen sizes and compares the panels' rectangles with the screen and with the other
 * groups. The other two tests load the signal line, give the player's train a Cruise speed and
 * read the panels by their path under DrivingHud. In each test the host is stepped before the
 * asserts, which read what that step left in the HUD.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;
using Headway.Game.Train;

public sealed class SignalHudTests
{
    private static readonly string[] Panels = [SignalHud.Name, SpeedHud.Name];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void The_signal_and_speed_panels_stay_on_screen_at_the_left_clear_of_every_other_group(int width, int height)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Screen.SetSize(width, height);
        var canvas = DrivingHud.Build();
        run.Host.Step();
        // Groups with no RectTransform or with an empty area are dropped here, so the Value
        // unwraps below never meet null, and a panel of zero size fails at Single.
        var groups = canvas.Transform.Children
            .Select(c => (c.SceneObject.Name, Rect: c.SceneObject.GetComponent<RectTransform>()?.Rect))
            .Where(g => g.Rect is { Width: > 0f, Height: > 0f })
            .ToList();

        foreach (var panel in Panels)
        {
            var rect = groups.Single(g => g.Name == panel).Rect!.Value;
            Assert.True(rect.X >= 0f && rect.Y >= 0f && rect.XMax <= width && rect.YMax <= height, $"{panel} is off the screen at {rect}");
            // A panel may use only the left third: at 800 wide its right edge must stay under
            // about 267.
            Assert.True(rect.XMax < width / 3f, $"{panel} reaches into the view down the track at {rect}");
            foreach (var (name, other) in groups.Where(g => g.Name != panel))
            {
                var o = other!.Value;
                // Two rectangles overlap when they cross on both axes; the strict comparisons let
                // panels share an edge.
                Assert.False(rect.X < o.XMax && o.X < rect.XMax && rect.Y < o.YMax && o.Y < rect.YMax, $"{panel} overlaps {name}");
            }
        }

        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_next_signal_panel_follows_the_players_signal_and_warns_within_100_m()
    {
        using var run = SignalLine.Load();
        var driver = new UiTestDriver(run.Host);
        var distance = driver.Find<Text>("DrivingHud/Signal/Distance");
        var limit = driver.Find<Text>("DrivingHud/Signal/Limit");
        var warning = driver.Find("DrivingHud/Signal/Warning");
        var cruise = Train.player!.SceneObject.AddComponent<Cruise>();
        cruise.speedMps = 15f;

        // X1 stands at 300 and X2 at 500; the front passes X1 about 140 m after the start. Before that the panel shows X1.
        run.Host.Step();
        Assert.Same(SignalLine.Signal("X1"), SemaphoreController.Instance!.curTarget);
        Assert.Equal(("60", SignalLamps.GreenLight), (limit.Content, driver.Find<Image>("DrivingHud/Signal/Lamp").Color));
        Assert.InRange(int.Parse(distance.Content, System.Globalization.CultureInfo.InvariantCulture), 130, 150);

        // At 15 m/s, 12 s covers up to 180 m, about 40 m past X1. X2 stands 200 m after X1, so
        // some 160 m remain and the warning is still off.
        run.Host.StepSeconds(12f);
        Assert.Equal(("60", false, SignalLamps.GreenLight), (limit.Content, warning.ActiveSelf, driver.Find<Image>("DrivingHud/Signal/Lamp").Color));
        var far = int.Parse(distance.Content, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(far, 100, 200);

        // Single physics steps stop the train just inside the warning distance, and the full step
        // afterwards lets the HUD catch up before it is read.
        while (SemaphoreController.Instance!.curDist >= SemaphoreController.WarningDistance)
        {
            run.Host.StepPhysics(1);
        }

        run.Host.Step();
        Assert.True(warning.ActiveSelf);
        Assert.Equal(SemaphoreController.Instance.curDist.ToString(System.Globalization.CultureInfo.InvariantCulture), distance.Content);
    }

    [Fact]
    public void The_speed_readout_shows_the_speed_and_the_limit_in_mph_when_the_player_drives_in_mph()
    {
        using var run = SignalLine.Load(kph: false);
        var driver = new UiTestDriver(run.Host);
        // 60 km/h is 37.28 mph, shown as 37; that is above the displayed limit of 36, hence the
        // Braking colour.
        Train.player!.SceneObject.AddComponent<Cruise>().speedMps = 60f / 3.6f;

        run.Host.StepSeconds(2f);

        Assert.Equal("37", driver.Find<Text>("DrivingHud/SpeedReadout/Value").Content);
        Assert.Equal("36", driver.Find<Text>("DrivingHud/SpeedReadout/Limit").Content);
        Assert.Equal("mph", driver.Find<Text>("DrivingHud/SpeedReadout/Unit").Content);
        Assert.Equal(HudStyle.Braking, driver.Find<Text>("DrivingHud/SpeedReadout/Value").Color);
    }
}
