/*
 * Checks that setting a single edge offset of a RectTransform moves that edge alone. Both tests
 * use a screen equal to the canvas reference resolution, so canvas units and pixels coincide and
 * the expected rectangles can be read directly.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class RectTransformOffsetTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(0.3f, 0.8f)]
    public void Moving_one_edge_keeps_the_other_where_it_was_whatever_the_pivot(float pivotX, float pivotY)
    {
        using var ui = new UiFixture(1280, 720);
        ui.Canvas.ReferenceResolution = new Vector2(1280f, 720f);
        var rect = UiFactory.Rect("Layout", ui.Canvas.Transform);
        rect.FillParent();
        rect.Pivot = new Vector2(pivotX, pivotY);

        // Raising the bottom by 115 leaves 720 - 115 = 605 of height, and the top must stay at 720
        // for each pivot tried.
        rect.BottomOffset = 115f;

        RectTransformTests.AssertRect(new Rect(0f, 115f, 1280f, 605f), rect.Rect);
        Assert.Equal(0f, rect.TopOffset, 3);

        // Offsets count upwards from the anchor, so -20 lowers the top edge to 700 and the height
        // becomes 700 - 115 = 585.
        rect.TopOffset = -20f;

        RectTransformTests.AssertRect(new Rect(0f, 115f, 1280f, 585f), rect.Rect);
        Assert.Equal(115f, rect.BottomOffset, 3);
        Assert.Equal(new Vector2(0f, 115f), rect.OffsetMin);
        Assert.Equal(new Vector2(0f, -20f), rect.OffsetMax);
    }

    [Fact]
    public void A_strip_along_the_bottom_edge_is_as_tall_as_its_top_offset()
    {
        using var ui = new UiFixture(1280, 720);
        ui.Canvas.ReferenceResolution = new Vector2(1280f, 720f);
        var strip = UiFactory.Rect("Banner", ui.Canvas.Transform);
        // Both anchors sit at y 0 and the size is zero, so the top offset is measured from the
        // screen's bottom edge and becomes the whole height.
        strip.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero);

        strip.TopOffset = 115f;

        RectTransformTests.AssertRect(new Rect(0f, 0f, 1280f, 115f), strip.Rect);
    }
}
