/*
 * Tests how layout groups, size fitters and aspect fitters place and size rectangles. The helper
 * Group puts each group in a 600 by 200 rectangle with its lower left corner at the screen's
 * origin, so expected numbers can be read as offsets within the group, with y growing upwards.
 * Properties are set first, then one host step runs the layout and the results are read.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class LayoutGroupTests
{
    /// <summary>
    /// Three children of 100 with two gaps of 20 make a block of 340. Upper left starts at 10 with
    /// y = 200 - 5 - 50 = 145. Centred, it starts at 10 + (580 - 340) / 2 = 130 with y = 5 + (190 -
    /// 50) / 2 = 75. Lower right starts at 600 - 10 - 340 = 250 with y = 5.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 145f)]
    [InlineData(TextAnchor.MiddleCenter, 130f, 75f)]
    [InlineData(TextAnchor.LowerRight, 250f, 5f)]
    public void A_row_places_its_children_with_padding_and_spacing_packed_by_the_alignment(TextAnchor alignment, float firstX, float y)
    {
        using var ui = new UiFixture();
        var group = Group<HorizontalLayoutGroup>(ui);
        group.Padding = new Padding(10f, 10f, 5f, 5f);
        group.Spacing = 20f;
        group.ChildAlignment = alignment;
        var children = Children(group, 3, new Vector2(100f, 50f));

        ui.Host.Step();

        for (var i = 0; i < children.Count; i++)
        {
            // Neighbours are 120 apart, the width of 100 plus the spacing of 20.
            RectTransformTests.AssertRect(new Rect(firstX + (i * 120f), y, 100f, 50f), children[i].Rect);
        }
    }

    [Fact]
    public void A_column_that_controls_and_expands_shares_the_room_and_a_fitter_grows_a_list_to_its_rows()
    {
        using var ui = new UiFixture();
        var column = Group<VerticalLayoutGroup>(ui);
        column.ChildControlWidth = true;
        column.ChildForceExpandWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandHeight = true;
        var shared = Children(column, 4, new Vector2(10f, 10f));
        var list = Group<VerticalLayoutGroup>(ui);
        list.Spacing = 10f;
        list.ChildControlHeight = true;
        list.Padding = Padding.All(5f);
        list.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var rows = Children(list, 3, new Vector2(100f, 40f));
        // The explicit preferred height overrides the 40 this row was made with, so the fitter has
        // unequal rows to add up.
        rows[1].SceneObject.AddComponent<LayoutElement>().PreferredHeight = 80f;

        ui.Host.Step();

        Assert.All(shared, c => Assert.Equal(new Vector2(600f, 50f), c.Size));
        // Four children share 200, 50 each from the top down, so the second one's lower edge is at
        // 100.
        Assert.Equal(200f - (2 * 50f), shared[1].Rect.Y, 2);
        // The sum is 190: the fitter replaces the height of 200 that the helper gave the list.
        Assert.Equal(5f + 40f + 10f + 40f + 10f + 80f + 5f, list.SceneObject.GetComponent<RectTransform>()!.Size.Y, 2);
    }

    [Fact]
    public void A_grid_fills_rows_from_its_start_corner_and_leaves_out_ignored_children()
    {
        using var ui = new UiFixture();
        var grid = Group<GridLayoutGroup>(ui);
        grid.CellSize = new Vector2(100f, 80f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.StartCorner = GridCorner.UpperRight;
        var cells = Children(grid, 4, new Vector2(30f, 30f));
        cells[1].SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;

        ui.Host.Step();

        // Cells 0, 2, 3 in a grid of two columns, from the right: (right, top), (left, top), (right, second row).
        RectTransformTests.AssertRect(new Rect(110f, 120f, 100f, 80f), cells[0].Rect);
        RectTransformTests.AssertRect(new Rect(0f, 120f, 100f, 80f), cells[2].Rect);
        RectTransformTests.AssertRect(new Rect(110f, 20f, 100f, 80f), cells[3].Rect);
        Assert.Equal(new Vector2(30f, 30f), cells[1].Size);
        // Three cells take part, so two columns and two rows: 2 * 100 + 10 wide and 2 * 80 + 20
        // high. The ignored child takes no cell and keeps its own size.
        Assert.Equal(new Vector2(210f, 180f), grid.PreferredSize);
    }

    /// <summary>
    /// The picture starts at 300 by 100 in a parent of 800 by 400, with a ratio of 1.5. Its width
    /// gives a height of 300 / 1.5 = 200, and its height a width of 150. Fitting is bound by the
    /// parent's height, 400 * 1.5 = 600; enveloping by its width, 800 / 1.5 = 533.333.
    /// </summary>
    public static TheoryData<AspectMode, Vector2> AspectCases => new()
    {
        { AspectMode.None, new Vector2(300f, 100f) },
        { AspectMode.WidthControlsHeight, new Vector2(300f, 200f) },
        { AspectMode.HeightControlsWidth, new Vector2(150f, 100f) },
        { AspectMode.FitInParent, new Vector2(600f, 400f) },
        { AspectMode.EnvelopeParent, new Vector2(800f, 533.333f) },
    };

    [Theory]
    [MemberData(nameof(AspectCases))]
    public void An_aspect_fitter_keeps_three_to_two_in_the_way_its_mode_says(AspectMode mode, Vector2 expected)
    {
        using var ui = new UiFixture();
        var parent = ui.Box("Parent", new Vector2(400f, 200f), new Vector2(800f, 400f));
        var picture = UiFactory.Rect("Picture", parent.Transform, new Vector2(300f, 100f));
        var fitter = picture.SceneObject.AddComponent<AspectRatioFitter>();
        fitter.AspectMode = mode;
        fitter.AspectRatio = 1.5f;

        ui.Host.Step();

        Assert.Equal(expected, picture.Size, new Vector2Comparer(0.01f));
        // These two modes take their size from the parent and must also centre the picture in it.
        if (mode is AspectMode.FitInParent or AspectMode.EnvelopeParent)
        {
            Assert.Equal(parent.RectTransform.Rect.Center, picture.Rect.Center, new Vector2Comparer(0.01f));
        }
    }

    /// <summary>
    /// Anchored to the lower left corner with its centre at 300, 100, the rectangle spans 0 to 600
    /// by 0 to 200.
    /// </summary>
    private static T Group<T>(UiFixture ui)
        where T : LayoutGroup, new()
    {
        var rect = UiFactory.Rect(typeof(T).Name, ui.Canvas.Transform);
        rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(300f, 100f), new Vector2(600f, 200f));
        return rect.SceneObject.AddComponent<T>();
    }

    /// <summary>
    /// ToList makes the children once; a lazy query would create new ones each time it was read.
    /// The list has the order of the siblings, which the groups follow.
    /// </summary>
    private static List<RectTransform> Children(LayoutGroup group, int count, Vector2 size) =>
        Enumerable.Range(0, count).Select(i => UiFactory.Image($"Child {i}", group.Transform, size: size).RectTransform).ToList();
}
