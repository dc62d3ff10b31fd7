/*
 * Checks that a partial layout gives the same result as a full one and costs less. The test lets
 * the scene settle, takes a snapshot and the layout counter, makes one change through Apply and
 * steps again. It then compares snapshots by path, bounds the work done, and forces a full layout
 * that must not move anything.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

/// <summary>
/// A list that sizes itself to its rows of text, in a panel beside a fixed one: a change lays out what the
/// groups and fitters above it take from it, leaves the fixed panel alone, and ends where a whole layout ends.
/// </summary>
public sealed class LayoutMarkTests
{
    /// <summary>
    /// The ways to disturb the list; Apply turns each into one edit of a row, the column or the
    /// hierarchy.
    /// </summary>
    public enum Change
    {
        LongerText,
        RowHidden,
        PreferredHeight,
        Spacing,
        RowAdded,
        FontSize,
    }

    [Theory]
    [InlineData(Change.LongerText)]
    [InlineData(Change.RowHidden)]
    [InlineData(Change.PreferredHeight)]
    [InlineData(Change.Spacing)]
    [InlineData(Change.RowAdded)]
    [InlineData(Change.FontSize)]
    public void A_change_in_a_list_lays_out_the_list_and_ends_as_a_whole_layout_does(Change change)
    {
        using var ui = new UiFixture();
        var fixedPanel = UiFactory.Rect("Fixed", ui.Canvas.Transform, new Vector2(300f, 300f));
        for (var i = 0; i < 5; i++)
        {
            UiFactory.Text("Cell " + i, fixedPanel.Transform, "cell " + i, size: new Vector2(100f, 30f));
        }

        var list = UiFactory.Rect("List", ui.Canvas.Transform, new Vector2(400f, 100f));
        // Hangs from the upper left corner of the canvas, with its centre 250 to the right and 60
        // down.
        list.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(250f, -60f), new Vector2(400f, 100f));
        var column = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ChildControlHeight = true;
        column.ChildControlWidth = true;
        column.Spacing = 4f;
        list.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // ToList creates the rows once, here and now; Apply later edits these same objects.
        var rows = Enumerable.Range(0, 3).Select(i => UiFactory.Text("Row " + i, list.Transform, "row " + i, 20, size: new Vector2(400f, 20f))).ToList();
        // Lets the layout settle first, so the work of building the scene is not counted as work
        // caused by the change.
        ui.Host.Step(3);
        var layout = UiRun.Current;
        var before = Snapshot(ui.Canvas);
        var laidOutBefore = UiLayout.LaidOut(layout);

        Apply(change, rows, column, list);
        ui.Host.Step(3);

        var after = Snapshot(ui.Canvas);
        // Guards against a change that does nothing, which would pass the later comparisons
        // without testing them.
        Assert.NotEqual(before.Where(s => s.Path.Contains("List")), after.Where(s => s.Path.Contains("List")));
        Assert.Equal(before.Where(s => s.Path.Contains("Fixed")), after.Where(s => s.Path.Contains("Fixed")));
        // The counter must move by at least 1 and at most 2 * (3 + 2) = 10. An added row is not in
        // rows, so the limit stays 10 in that case too.
        Assert.InRange(UiLayout.LaidOut(layout) - laidOutBefore, 1, 2 * (rows.Count + 2));

        // Everything is marked and laid out twice, and the snapshot must then match exactly,
        // without a tolerance: a partial layout that stopped too early would show here.
        UiLayout.MarkAll(layout);
        UiLayout.RefreshAll(layout);
        UiLayout.MarkAll(layout);
        UiLayout.RefreshAll(layout);
        Assert.Equal(after, Snapshot(ui.Canvas));
    }

    private static void Apply(Change change, List<Text> rows, VerticalLayoutGroup column, RectTransform list)
    {
        switch (change)
        {
            case Change.LongerText:
                // Six copies joined by spaces are 143 characters, too long for one line in a row
                // 400 wide, so the row needs more height.
                rows[1].Content = string.Join(" ", Enumerable.Repeat("a longer row that wraps", 6));
                break;
            case Change.RowHidden:
                rows[0].SceneObject.SetActive(false);
                break;
            case Change.PreferredHeight:
                rows[2].SceneObject.AddComponent<LayoutElement>().PreferredHeight = 64f;
                break;
            case Change.Spacing:
                column.Spacing = 20f;
                break;
            case Change.RowAdded:
                UiFactory.Text("Row 3", list.Transform, "row 3", 20, size: new Vector2(400f, 20f));
                break;
            case Change.FontSize:
                rows[1].FontSize = 40;
                break;
        }
    }

    /// <summary>
    /// Lists the active rectangles depth first, with their paths. The tuples compare by value, so
    /// two snapshots are equal only if paths, order and numbers all agree. A hidden row drops out
    /// of the list, which itself counts as a difference.
    /// </summary>
    private static List<(string Path, Rect Screen, Vector2 Anchored, Vector2 SizeDelta)> Snapshot(Canvas canvas)
    {
        var shot = new List<(string, Rect, Vector2, Vector2)>();
        void Walk(Transform t, string path)
        {
            if (t.SceneObject.ActiveInHierarchy && t.SceneObject.GetComponent<RectTransform>() is { } r)
            {
                shot.Add((path, r.Rect, r.AnchoredPosition, r.SizeDelta));
            }

            // Children are visited even when the object itself was left out, so a plain object
            // between two rectangles does not hide the lower one.
            foreach (var child in t.Children)
            {
                Walk(child, path + "/" + child.SceneObject.Name);
            }
        }

        Walk(canvas.Transform, "");
        return shot;
    }
}
