/*
 * Checks that SwipeImage turns a drag into one event per axis, and keeps its start and end points.
 * The listeners write words into one list, so the test also fixes the order: horizontal before
 * vertical.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SwipeImageTests
{
    /// <summary>Screen pixels with y growing upwards: a swipe up has the end above the start.</summary>
    [Theory]
    [InlineData(500f, 300f, 350f, 420f, "left", "up")]
    [InlineData(300f, 500f, 300f, 350f, null, "down")]
    [InlineData(300f, 300f, 420f, 300f, "right", null)]
    [InlineData(500f, 500f, 400f, 400f, null, null)]
    [InlineData(500f, 500f, 399f, 601f, "left", "up")]
    public void A_swipe_longer_than_100_pixels_is_reported_on_each_axis(float fromX, float fromY, float toX, float toY, string? horizontal, string? vertical)
    {
        using var ui = new UiScene();
        var swipe = ui.Box("Swipe", new Vector2(450f, 450f), new Vector2(600f, 600f)).SceneObject.AddComponent<SwipeImage>();
        var heard = new List<string>();
        // The flag is true for left here and for down below. An axis must move more than 100
        // pixels: 500 to 400 reports nothing, 500 to 399 reports left. Null expectations are
        // filtered out before the lists are compared.
        swipe.eventHorizontal.Bind(left => heard.Add(left ? "left" : "right"));
        swipe.eventVertical.Bind(down => heard.Add(down ? "down" : "up"));

        ui.Driver.Drag(new Vector2(fromX, fromY), new Vector2(toX, toY), steps: 4);

        Assert.Equal(new[] { horizontal, vertical }.OfType<string>(), heard);
        Assert.Equal(new Vector2(fromX, fromY), swipe.Start);
        Assert.Equal(new Vector2(toX, toY), swipe.End);
    }
}
