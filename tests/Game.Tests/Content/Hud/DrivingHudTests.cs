/*
 * Builds the driving interface at several window sizes and checks the screen rectangles of its
 * widgets for overlap and for leaving the window. One test looks at a named set of groups, another
 * at the canvas's direct children together with the platform widgets, and a last one reads the log
 * for errors after a build. Visibility is ignored, so widgets that would not appear together must
 * still keep apart.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;

public sealed class DrivingHudTests
{
    /// <summary>
    /// Names of canvas children that must be found; a renamed group has to be renamed here too.
    /// </summary>
    private static readonly string[] Groups = ["Lever", "Hints", "Brake", "BrakeLamp", "Speed", "Scheme", "Route", HudMood.Name, DrivingHud.CamerasName];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void Every_group_stays_on_screen_and_clear_of_the_others_at_any_window_size(int width, int height)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Screen.SetSize(width, height);
        DrivingHud.Build();
        run.Host.Step();
        var driver = new UiTestDriver(run.Host);
        var rects = Groups.ToDictionary(g => g, g => driver.Find(DrivingHud.CanvasName + "/" + g).GetComponent<RectTransform>()!.Rect);

        foreach (var (name, rect) in rects)
        {
            Assert.True(rect.X >= 0f && rect.Y >= 0f && rect.XMax <= width && rect.YMax <= height, $"{name} is off the screen at {rect}");
            foreach (var (other, otherRect) in rects)
            {
                // A group is not compared with itself. Every other pair is checked from both
                // sides, which is harmless because overlap is symmetric.
                Assert.False(name != other && Overlap(rect, otherRect), $"{name} overlaps {other}");
            }
        }
    }

    // Every widget of the driving screen, the platform's ones and the door side view's frames included, as if
    // all showed at once: none covers another.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void No_widget_of_the_driving_screen_covers_another(int width, int height)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Screen.SetSize(width, height);
        var canvas = DrivingHud.Build();
        StationHud.Build(canvas.Transform);
        run.Host.Step();

        var widgets = canvas.Transform.Children
            .Select(c => (c.SceneObject.Name, Rect: c.SceneObject.GetComponent<RectTransform>()?.Rect ?? default))
            .Where(w => w.Rect.Width > 0f && w.Rect.Height > 0f)
            .ToList();

        // These two prove that the platform's and the counters' widgets reached the list, so the
        // overlap check cannot pass by missing them.
        Assert.Contains(widgets, w => w.Name == DoorSideViewHud.LeftName);
        Assert.Contains(widgets, w => w.Name == HudCounters.Name);
        // Ordering by name takes each pair of names once and keeps a widget from being compared
        // with itself.
        var overlaps = widgets.SelectMany(a => widgets.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0 && Overlap(a.Rect, b.Rect)).Select(b => $"{a.Name} / {b.Name}"));
        Assert.Empty(overlaps.ToList());
        Assert.All(widgets, w => Assert.True(w.Rect.X >= 0f && w.Rect.Y >= 0f && w.Rect.XMax <= width && w.Rect.YMax <= height, $"{w.Name} is off the screen"));
    }

    [Fact]
    public void The_interface_names_no_text_the_game_does_not_have()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        DrivingHud.Build();
        run.Host.Step();

        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Strict comparisons let neighbours touch: a rectangle ending at 100 and one starting at 100
    /// do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
