/*
 * Loads every penalty and notice picture from the shipped resources, requires a sprite with a real
 * size, and holds the number of warning pictures at six.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;

public sealed class PenaltyIconTests
{
    [Fact]
    public void Every_fail_warning_and_notice_picture_ships_as_a_png_sprite()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        Assert.Equal(6, PenaltyIcons.Warnings.Count);
        foreach (var path in PenaltyIcons.All.Concat(NoticeIcons.All))
        {
            var sprite = Resources.Load<Sprite>(path);
            Assert.True(sprite is { Width: > 0, Height: > 0 }, path);
        }
    }
}
