/*
 * Puts the loading views on bare scene objects in a headless StartupRun and steps frames to see
 * what they draw. The load's progress reaches them in two ways: the self-filling bar is tested
 * through the static CustomLevelLoader.Progress, the percentage and the easing bar through a
 * LoadSceneController in the scene. The points label needs no load at all, only passing frames and
 * its own Text.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>The loading views: the self-filling bar, the easing bar, the percentage and the counting points.</summary>
public sealed class LoadingViewsTests
{
    /// <summary>
    /// The bar's own time gives 1.5 s / 3 s = 0.5, and 3.2 s stops at 1. With the load at 0.7 the
    /// bar shows 0.7 after 0.5 s, where time alone would give about 0.17.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.5f, 0.5f)]
    [InlineData(0.3f, 3.2f, 1f)]
    [InlineData(0.7f, 0.5f, 0.7f)]
    public void The_fill_bar_fills_itself_over_3_s_unless_the_load_is_past_half(float progress, float seconds, float expected)
    {
        using var run = new StartupRun();
        var fill = new SceneObject("Bar").AddComponent<Image>();
        var view = fill.SceneObject.AddComponent<LoadFillView>();
        CustomLevelLoader.Progress = progress;

        run.Host.StepSeconds(seconds);

        Assert.Equal(expected, view.viewProgress!.FillAmount, 0.03f);
    }

    [Fact]
    public void The_percentage_is_rounded_down_and_the_easing_bar_never_falls_back()
    {
        using var run = new StartupRun();
        // The delay far outlasts the time stepped here, so only the values set by hand move the
        // progress.
        new SceneObject(nameof(LoadSceneController)).AddComponent<LoadSceneController>().DelayPreLoad = 100f;
        var label = new SceneObject("Percent").AddComponent<Text>();
        var percent = label.SceneObject.AddComponent<TextViewLoad>();
        var bar = new SceneObject("Bar").AddComponent<Image>();
        bar.FillAmount = 0f;
        var easing = bar.SceneObject.AddComponent<ViewLoad>();
        run.Host.Step();
        Assert.Equal("Loading..0%", label.Content);

        var controller = PlatformObject.FindObjectOfType<LoadSceneController>()!;
        // 89.9 % must show as 89, where rounding to the nearest would give 90. The label is read
        // with no step between, so it changes as soon as the progress is set.
        controller.LoadProgress = 0.899f;
        Assert.Equal("Loading..89%", label.Content);

        controller.LoadProgress = 0.6f;
        controller.LoadProgress = 0.3f;
        Assert.Equal(0.899f, easing.target);
        run.Host.StepSeconds(1f);
        Assert.InRange(bar.FillAmount, 0.1f, 0.899f);
        Assert.NotNull(percent.controller);
    }

    [Fact]
    public void The_label_counts_its_points_up_to_three_and_takes_a_changed_text_as_its_new_base()
    {
        using var run = new StartupRun();
        var text = new SceneObject("Label").AddComponent<Text>();
        text.Content = "Loading";
        text.SceneObject.AddComponent<NULoadingLabel>();
        var seen = new List<string>();

        // Only changes of the text are kept, as a text stays up for several frames. The limit of
        // 150 frames makes a stuck label fail the comparison below instead of looping forever.
        for (var i = 0; i < 150 && seen.Count < 5; i++)
        {
            run.Host.Step();
            if (seen.Count == 0 || seen[^1] != text.Content)
            {
                seen.Add(text.Content);
            }
        }

        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading"], seen);
        // The label has just gone back to no points, so 0.4 s adds exactly one to the new base.
        text.Content = "Opening";
        run.Host.StepSeconds(0.4f);
        Assert.Equal("Opening.", text.Content);
    }
}
