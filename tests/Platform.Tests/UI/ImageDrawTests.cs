/*
 * Tests the geometry and the commands that images put into the draw list. The tests place boxes by
 * centre and size in screen pixels, call UiDrawList.Collect and measure the result: bounds and
 * texture coordinates for linear fills, triangles for radial ones, and clip, colour and sprite for
 * an image under a mask and a group.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class ImageDrawTests
{
    /// <summary>
    /// The box spans 100 to 200 by 200 to 400 and a quarter of it is kept. From origin 0 the
    /// horizontal fill ends at 100 + 25 = 125 with u up to 0.25; from origin 1 it starts at 200 -
    /// 25 = 175 and u still reaches 1. The vertical fill keeps 50 of 200 in the same way.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 100f, 200f, 125f, 400f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 175f, 200f, 200f, 400f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 100f, 200f, 200f, 250f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, 100f, 350f, 200f, 400f, 1f, 1f)]
    public void A_linear_fill_cuts_the_quad_and_its_texture_from_its_origin(
        FillMethod method, int origin, float x0, float y0, float x1, float y1, float uMax, float vMax)
    {
        using var ui = new UiFixture();
        var image = ui.Box("Bar", new Vector2(150f, 300f), new Vector2(100f, 200f));
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;

        var list = UiDrawList.Collect();
        var vertices = list.Vertices;

        // The cut piece is still one quad, two triangles of three vertices.
        Assert.Equal(6, vertices.Count);
        var positions = vertices.Select(v => v.Position).ToList();
        Assert.Equal(new Vector2(x0, y0), positions.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(x1, y1), positions.Aggregate(Vector2.Max));
        Assert.Equal(new Vector2(uMax, vMax), vertices.Select(v => v.Uv).Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The amounts are multiples of an eighth because a 45 degree wedge, measured from the middle
    /// of a square's side, is exactly an eighth of its area. A 22.5 degree wedge would cover about
    /// 2071 of the 40000, not 2500.
    /// </summary>
    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.875f)]
    public void A_radial_fill_covers_its_share_of_the_rectangle(float amount)
    {
        using var ui = new UiFixture();
        var dial = ui.Box("Dial", new Vector2(500f, 500f), new Vector2(200f, 200f));
        dial.FillMethod = FillMethod.Radial360;
        dial.FillAmount = amount;

        var vertices = UiDrawList.Collect().Vertices;

        var area = 0f;
        for (var i = 0; i < vertices.Count; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            // Half the cross product of two edges is the triangle's area, and the absolute value
            // makes the winding irrelevant. Overlapping triangles would count twice and spoil the
            // sum.
            area += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2f;
        }

        Assert.Equal(amount * 200f * 200f, area, 1);
    }

    [Fact]
    public void A_half_radial_fill_from_the_bottom_turning_clockwise_covers_the_left_half()
    {
        using var ui = new UiFixture();
        var dial = ui.Box("Dial", new Vector2(500f, 500f), new Vector2(200f, 200f));
        dial.FillMethod = FillMethod.Radial360;
        dial.FillAmount = 0.5f;

        var vertices = UiDrawList.Collect().Vertices;

        // Origin and direction keep their defaults. The dial is centred on x = 500, where the left
        // half ends; the extra 0.01 allows for float error.
        Assert.All(vertices, v => Assert.True(v.Position.X <= 500.01f, $"{v.Position}"));
    }

    [Fact]
    public void A_solid_sprite_tints_the_colour_a_masked_image_is_clipped_and_group_alpha_multiplies()
    {
        using var ui = new UiFixture();
        var viewport = ui.Box("Viewport", new Vector2(500f, 500f), new Vector2(200f, 200f));
        viewport.SceneObject.AddComponent<RectMask>();
        viewport.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var row = ui.Box("Row", new Vector2(100f, 100f), new Vector2(300f, 50f), viewport.Transform, Color.White);
        row.Sprite = Sprite.Solid("Green", Color.Green);

        var commands = UiDrawList.Collect().Commands;

        // A clip applies to the commands after it, so the one that matters is the last before the
        // row's own.
        var clip = commands.Last(c => c.Kind == UiDrawKind.Clip && commands.IndexOf(c) < commands.FindIndex(d => d.Source == row));
        Assert.Equal(new Rect(400f, 400f, 200f, 200f), clip.Clip);
        var drawn = commands.Single(c => c.Source == row);
        Assert.Null(drawn.Sprite);
        // White tinted by the green sprite, at the group's half alpha. The solid sprite lives on
        // as colour alone, so the command carries no sprite.
        Assert.Equal(new Color(0f, 1f, 0f, 0.5f), drawn.Color);
        Assert.Equal(new Rect(400f, 400f, 200f, 200f), drawn.Clip);
    }
}
