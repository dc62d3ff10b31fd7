/*
 * Loads every path in MenuIcons.All from the shipped resources and requires a sprite with a real
 * size that also knows its file path.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;

public sealed class MenuIconTests
{
    [Fact]
    public void Every_menu_icon_ships_as_a_png_sprite()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);

        foreach (var path in MenuIcons.All)
        {
            var sprite = Resources.Load<Sprite>(path);
            Assert.True(sprite is { Width: > 0, Height: > 0 }, path);
            Assert.NotNull(sprite!.FilePath);
        }
    }
}
