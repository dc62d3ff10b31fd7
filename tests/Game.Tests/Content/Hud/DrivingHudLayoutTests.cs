/*
 * Changes one widget of the driving interface at a time and checks two things: how many rectangles
 * were laid out again, and whether the outcome equals a layout of everything. Apply makes the
 * change, Expected turns the declared reach into a count, and Snapshot records the rectangles for
 * comparison. The layout counter only grows, so the test works with the difference across the
 * change.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;

/// <summary>
/// The driving interface is laid out again only where a change reaches, and what that gives is exactly what a
/// layout of the whole interface gives.
/// </summary>
public sealed class DrivingHudLayoutTests
{
    /// <summary>
    /// What is altered on the widget. Window is the exception: it resizes the screen and leaves the
    /// widget itself alone.
    /// </summary>
    public enum Change
    {
        Text,
        FontSize,
        Size,
        Anchor,
        AnchoredPosition,
        Shown,
        Window,
    }

    /// <summary>
    /// How far a change has to spread, from no layout at all to the whole canvas.
    /// </summary>
    public enum Reach
    {
        Nothing,
        Itself,
        Branch,
        Everything,
    }

    /// <summary>
    /// Moving a widget by its anchored position costs no layout, while a new size or anchor reaches
    /// the rectangles below it, and a text change stays with the text's own rectangle.
    /// </summary>
    [Theory]
    [InlineData("Signal/Distance", Change.Text, Reach.Itself)]
    [InlineData("SpeedReadout/Value", Change.FontSize, Reach.Itself)]
    [InlineData("SpeedReadout", Change.Size, Reach.Branch)]
    [InlineData("Speed", Change.Size, Reach.Branch)]
    [InlineData("Route", Change.Anchor, Reach.Branch)]
    [InlineData("Route/Line/Handle Slide Area", Change.Anchor, Reach.Branch)]
    [InlineData("Brake", Change.AnchoredPosition, Reach.Nothing)]
    [InlineData("BrakeLamp", Change.Shown, Reach.Branch)]
    [InlineData("Cameras", Change.Window, Reach.Everything)]
    public void A_change_lays_out_what_it_reaches_and_matches_a_whole_layout(string path, Change change, Reach reach)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Screen.SetSize(1280, 720);
        var canvas = DrivingHud.Build();
        run.Host.Step(3);
        var ui = UiRun.Current;
        var widget = new UiTestDriver(run.Host).Find(DrivingHud.CanvasName + "/" + path);
        var rect = widget.GetComponent<RectTransform>()!;
        var before = Snapshot(canvas);
        var laidOutBefore = UiLayout.LaidOut(ui);

        Apply(change, widget, rect);
        // Counted after the change, because showing a hidden widget adds its branch to the active
        // rectangles that must be laid out.
        var expected = Expected(reach, canvas, rect);
        run.Host.Step(2);

        var laidOut = UiLayout.LaidOut(ui) - laidOutBefore;
        var after = Snapshot(canvas);
        Assert.Equal(expected, laidOut);
        // Text, font size and visibility may leave the rectangles where they were. Other changes
        // must move something, or the comparison below would prove nothing.
        Assert.True(change is Change.Text or Change.FontSize or Change.Shown || !after.SequenceEqual(before), "the change moved nothing");

        // Two whole passes, so that the second starts from the results of the first and gives a
        // settled layout to compare with.
        UiLayout.MarkAll(ui);
        UiLayout.RefreshAll(ui);
        UiLayout.MarkAll(ui);
        UiLayout.RefreshAll(ui);
        Assert.Equal(after, Snapshot(canvas));
    }

    private static void Apply(Change change, SceneObject widget, RectTransform rect)
    {
        switch (change)
        {
            case Change.Text:
                widget.GetComponent<Text>()!.Content = "1250";
                break;
            case Change.FontSize:
                widget.GetComponent<Text>()!.FontSize += 6;
                break;
            case Change.Size:
                rect.SizeDelta += new Vector2(40f, 24f);
                break;
            case Change.Anchor:
                // Widens the anchors by 0.05 of the parent on both sides and raises the top by
                // 0.02, so position and size both respond.
                rect.AnchorMin -= new Vector2(0.05f, 0f);
                rect.AnchorMax += new Vector2(0.05f, 0.02f);
                break;
            case Change.AnchoredPosition:
                rect.AnchoredPosition += new Vector2(30f, 12f);
                break;
            case Change.Shown:
                widget.SetActive(true);
                break;
            case Change.Window:
                // Goes from 1280 by 720 to 1920 by 1200, which changes the proportions as well as
                // the scale.
                Screen.SetSize(1920, 1200);
                break;
        }
    }

    private static int Expected(Reach reach, Canvas canvas, RectTransform rect) => reach switch
    {
        Reach.Nothing => 0,
        Reach.Itself => 1,
        Reach.Branch => ActiveRects(rect.Transform),
        _ => ActiveRects(canvas.Transform),
    };

    /// <summary>
    /// Counts active rectangles from this transform down, itself included. An inactive object ends
    /// its branch with 0; one without a rectangle adds nothing, but its children still count.
    /// </summary>
    private static int ActiveRects(Transform transform)
    {
        if (!transform.SceneObject.ActiveInHierarchy)
        {
            return 0;
        }

        var count = transform.SceneObject.GetComponent<RectTransform>() is null ? 0 : 1;
        foreach (var child in transform.Children)
        {
            count += ActiveRects(child);
        }

        return count;
    }

    /// <summary>Every rectangle's place on the screen and in its parent, by path.</summary>
    private static List<(string Path, Rect Screen, Vector3 Local, Vector2 Anchored, Vector2 SizeDelta)> Snapshot(Canvas canvas)
    {
        var shot = new List<(string, Rect, Vector3, Vector2, Vector2)>();
        // Walks parents before children and includes inactive objects, so hidden widgets are
        // compared too. The fixed order lets two snapshots be compared item by item.
        void Walk(Transform t, string path)
        {
            if (t.SceneObject.GetComponent<RectTransform>() is { } r)
            {
                shot.Add((path, r.Rect, t.LocalPosition, r.AnchoredPosition, r.SizeDelta));
            }

            foreach (var child in t.Children)
            {
                Walk(child, path + "/" + child.SceneObject.Name);
            }
        }

        Walk(canvas.Transform, canvas.SceneObject.Name);
        return shot;
    }
}
