using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Shift;

/// <summary>The timed run's countdown shows in a line's scene only when the stored mode is the timed one.</summary>
public sealed class TimeAttackHudTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(GameMode.DEFAULT_MODE, false)]
    [InlineData(GameMode.TIME_ATTACK_MODE, true)]
    public void The_countdown_group_follows_the_stored_mode(string? mode, bool shown)
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        if (mode != null)
        {
            GameMode.CurrentModeId = mode;
        }

        LineScenes.Load(run, LineFixture.Valid());

        Assert.Equal(shown, PlatformObject.FindObjectOfType<TimerRemainController>() != null);
        Assert.Equal(shown, PlatformObject.FindObjectOfType<TimerRemainView>() != null);
    }
}
