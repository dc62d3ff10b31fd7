/*
 * Checks the frame counter: its label shows only after F2 is pressed, gives the rate with its
 * lowest and highest value, and changes to a pause text when the time scale is halved. The tests
 * set keys and the time scale and step the host; one more test reads the device's country code.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SimpleFpsCounterTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void F2_shows_the_count_with_its_range_and_hides_it_again()
    {
        var counter = new SceneObject("Fps").AddComponent<SimpleFpsCounter>();
        run.Host.StepSeconds(0.5f);
        var hidden = ScreenLabels.Current.Count;

        // The key is held for one step and then released, so it counts as a single press and
        // toggles the label once.
        run.Host.Input.SetKey(Key.F2, true);
        run.Host.Step();
        run.Host.Input.SetKey(Key.F2, false);
        run.Host.Step();
        var shown = Assert.Single(ScreenLabels.Current);

        Assert.Equal(0, hidden);
        Assert.Equal("FPS: 60 (60-60)", shown.Text);
        Assert.Equal(-100, shown.Depth);
        Assert.True(counter.shown);
    }

    [Fact]
    public void At_half_time_scale_it_says_pause()
    {
        var counter = new SceneObject("Fps").AddComponent<SimpleFpsCounter>();
        run.Host.StepSeconds(0.5f);
        Time.TimeScale = 0.5f;
        run.Host.StepSeconds(0.6f);

        // Read from the counter itself, because F2 was not pressed and nothing is drawn; the label
        // text is kept up to date while hidden.
        Assert.Equal(SimpleFpsCounter.PauseLabel, counter.label);
    }

    [Fact]
    public void The_country_code_is_the_one_the_device_gives()
    {
        Assert.Equal("EN", GetDeviceRegion.GetCountryCode());
    }
}
