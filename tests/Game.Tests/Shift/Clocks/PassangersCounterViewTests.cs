/*
 * Shows a PassangersCounterView on an inactive label, records each number it reports with its
 * time, and compares the series with the passenger total set beforehand.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Shift;

/// <summary>The counting-up number of the end windows, here with the passengers carried.</summary>
public sealed class PassangersCounterViewTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(250)]
    public void The_count_rises_from_0_reaches_its_target_at_1_s_and_holds_it_until_3_s_also_while_paused(int target)
    {
        using var run = new GameRun();
        PassangersCountController.AllTransferedPassangers = target;
        // Game time stands still while StepSeconds goes on advancing real time, so the count has
        // to follow real time.
        Time.TimeScale = 0f;
        var seen = new List<(float At, int Value)>();
        var (view, label) = View();
        // Subscribed before the label is activated, or the opening 0 could be missed.
        view.InputNumberHandler += value => seen.Add((Time.RealTimeSinceStartup, value));
        var start = Time.RealTimeSinceStartup;

        view.SceneObject.SetActive(true);
        run.Host.StepSeconds(4f);

        Assert.Equal(0, seen[0].Value);
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second.Value >= pair.First.Value));
        // The margins of 20 ms leave room for frame timing around the one-second mark. Target 0 is
        // exempt, as no count can lie below it.
        Assert.All(seen.Where(s => s.At - start < 0.98f), s => Assert.True(s.Value < target || target == 0));
        Assert.All(seen.Where(s => s.At - start >= 1.02f), s => Assert.Equal(target, s.Value));
        // Reports stop at about three seconds although the run lasts four.
        Assert.InRange(seen[^1].At - start, 2.9f, 3.05f);
        Assert.Equal(target.ToString(System.Globalization.CultureInfo.InvariantCulture), label.Content);
    }

    [Fact]
    public void Each_showing_counts_again()
    {
        using var run = new GameRun();
        PassangersCountController.AllTransferedPassangers = 7;
        var (view, label) = View();
        view.SceneObject.SetActive(true);
        run.Host.StepSeconds(3.5f);
        Assert.Equal("7", label.Content);

        view.SceneObject.SetActive(false);
        view.SceneObject.SetActive(true);

        // No frame has run since the label was shown again, so the reset happens on activation.
        Assert.Equal("0", label.Content);
    }

    private static (PassangersCounterView View, Text Label) View()
    {
        var label = UiFactory.Text("Passangers", UiFactory.Canvas("Window").Transform, "", 20);
        // Deactivated before the view is added, so counting starts only when a test shows it.
        label.SceneObject.SetActive(false);
        return (label.SceneObject.AddComponent<PassangersCounterView>(), label);
    }
}
