/*
 * Tests the colour picker from two sides: SetColor called from code, and the pointer on the field
 * and the hue strip. Both end in the same Color and the same OnColorChanged, a single delegate
 * that assignment replaces and null clears. The static conversions to and from hue, saturation and
 * value are tested without a scene.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Platform.Tests.UI;

public sealed class ColorPickerTests
{
    [Fact]
    public void A_set_colour_reports_only_when_it_differs_and_a_cleared_callback_is_silent()
    {
        using var ui = new UiFixture();
        var picker = UiFactory.ColorPicker("Picker", ui.Canvas.Transform);
        var reported = new List<Color>();
        // Red is set before the callback exists, so the second Red is no change and goes
        // unreported. Blue is reported, and Green, after the null, is applied in silence.
        picker.SetColor(Color.Red);
        picker.OnColorChanged = reported.Add;

        picker.SetColor(Color.Red);
        picker.SetColor(Color.Blue);
        picker.OnColorChanged = null;
        picker.SetColor(Color.Green);

        Assert.Equal([Color.Blue], reported);
        Assert.Equal(Color.Green, picker.Color);
    }

    [Fact]
    public void Setting_the_callback_replaces_the_last_one()
    {
        using var ui = new UiFixture();
        var picker = UiFactory.ColorPicker("Picker", ui.Canvas.Transform);
        var (first, second) = (0, 0);
        picker.OnColorChanged = _ => first++;
        picker.OnColorChanged = _ => second++;

        picker.SetColor(Color.Blue);

        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void Dragging_on_the_field_and_the_strip_reports_each_new_colour()
    {
        using var ui = new UiFixture();
        var picker = UiFactory.ColorPicker("Picker", ui.Canvas.Transform);
        picker.SetColor(Color.Red);
        // The step lays the picker out, so the rectangle read below is the one the pointer meets.
        ui.Host.Step();
        var reported = new List<Color>();
        picker.OnColorChanged = reported.Add;
        var field = picker.Field!.Rect;

        // Screen y grows upwards: the field's richest corner is its upper right, its darkest its lower left.
        ui.Driver.Drag(Corner(field, bright: true), Corner(field, bright: false), steps: 3);
        var dark = picker.Color;
        // The way back ends in red again, so the hue has to outlive the nearly black colour in
        // between.
        ui.Driver.Drag(Corner(field, bright: false), Corner(field, bright: true), steps: 3);

        Assert.True(dark.R < 0.1f && dark.G < 0.1f, $"dark: {dark}");
        Assert.Equal(1f, picker.Color.R, 2);
        Assert.True(picker.Color.G < 0.1f && picker.Color.B < 0.1f, $"rich: {picker.Color}");
        Assert.NotEmpty(reported);
        Assert.Equal(picker.Color, reported[^1]);

        var strip = picker.HueStrip!.Rect;
        // Hue rises with height along the strip: a click at 0.66 of it gives a hue near 0.66, a
        // blue. The check rounds both sides to one decimal, 0.7.
        ui.Driver.ClickAt(new Vector2(strip.Center.X, strip.Y + (strip.Height * 0.66f)));
        Assert.Equal(0.66f, picker.Hue, 1);
        Assert.NotEqual(Color.Red, picker.Color);
        Assert.Equal(picker.Color, reported[^1]);
    }

    [Fact]
    public void The_field_cells_show_the_hue_in_every_shade()
    {
        using var ui = new UiFixture();
        var picker = UiFactory.ColorPicker("Picker", ui.Canvas.Transform);

        picker.SetColor(new Color(0f, 0f, 1f));

        // The last cell is the saturated, bright corner and the first the dark one. No step runs
        // here, so the cells must be current once SetColor returns.
        var richest = picker.FieldCells[^1].Color;
        Assert.True(richest.B > 0.9f && richest.R < 0.1f, richest.ToString());
        Assert.True(picker.FieldCells[0].Color.B < 0.1f);
    }

    /// <summary>
    /// Grey has saturation 0 and so no hue of its own, yet must convert back. For 0.2, 0.6, 0.4 the
    /// value is the largest part, 0.6, and the saturation is (0.6 - 0.2) / 0.6, about 0.667.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0.2f, 0.6f, 0.4f)]
    [InlineData(1f, 184f / 255f, 0f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    public void Colours_survive_the_trip_through_hue_saturation_and_value(float r, float g, float b)
    {
        var (h, s, v) = ColorPicker.ToHsv(new Color(r, g, b));
        var back = ColorPicker.FromHsv(h, s, v);

        Assert.Equal(r, back.R, 4);
        Assert.Equal(g, back.G, 4);
        Assert.Equal(b, back.B, 4);
    }

    /// <summary>
    /// Stays one pixel inside the rectangle so that the press lands on the field, which is why the
    /// colour checks leave a small margin.
    /// </summary>
    private static Vector2 Corner(Rect field, bool bright) =>
        bright ? new Vector2(field.XMax - 1f, field.YMax - 1f) : new Vector2(field.X + 1f, field.Y + 1f);
}
