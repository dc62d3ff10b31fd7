/*
 * Checks the half-second fades of windows built with fade on. Opening raises the CanvasGroup alpha
 * from 0 to 1, and closing lowers it again. A closing window stays active and in the history until
 * its fade ends, and only then goes to the pool. The fades use real time, so they also run while
 * the game is stopped.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class WindowFadeTests
{
    private static float Alpha(Window window) => window.GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void The_half_second_fades_run_in_real_time_while_the_game_is_stopped()
    {
        using var rig = new WindowRig(fade: true);
        Time.TimeScale = 0f;
        var gameTime = Time.Now;

        WindowAgregator.SetWindowHandler("Settings");
        var settings = rig["Settings"];
        Assert.Equal(0f, Alpha(settings));
        rig.Host.StepSeconds(0.25f);
        Assert.InRange(Alpha(settings), 0.45f, 0.55f);
        rig.Host.StepSeconds(0.3f);
        Assert.Equal(1f, Alpha(settings));

        rig.Click("Settings/Close");
        // Right after the click the window is still listed and nearly opaque. Half the fade later
        // its alpha is about 0.5, and the entry goes once the fade is over.
        Assert.Equal(["Main", "Settings"], rig.History);
        Assert.InRange(Alpha(settings), 0.9f, 1f);
        rig.Host.StepSeconds(0.25f);
        Assert.InRange(Alpha(settings), 0.4f, 0.55f);
        rig.Host.StepSeconds(0.3f);

        Assert.Equal(0f, Alpha(settings));
        Assert.Equal(["Main"], rig.History);
        Assert.Equal(["Settings"], rig.Pool);
        // Game time did not move at all, so the fades cannot have used it.
        Assert.Equal(gameTime, Time.Now);
    }

    [Fact]
    public void A_reopened_window_fades_in_again_from_transparent()
    {
        using var rig = new WindowRig(fade: true);
        rig.Open("Settings");
        rig.Host.StepSeconds(0.6f);
        rig.Click("Settings/Close");
        rig.Host.StepSeconds(0.6f);

        rig.Open("Settings");

        // The same pooled window is used again, so its alpha must start from 0 and not from the
        // value of its last showing.
        Assert.InRange(Alpha(rig["Settings"]), 0f, 0.05f);
    }

    [Fact]
    public void Closing_and_opening_at_once_opens_the_new_window_while_the_old_one_fades_out()
    {
        using var rig = new WindowRig(fade: true);
        rig.Open("Settings");
        rig.Host.StepSeconds(0.6f);
        var settings = rig["Settings"];

        // The true flag closes the current top window as the new one opens. Settings therefore
        // stays between Main and About in the history while it fades out.
        WindowAgregator.SetWindowHandlerParams("About", true);
        rig.Host.Step();

        Assert.Equal(["Main", "Settings", "About"], rig.History);
        Assert.True(settings.SceneObject.ActiveSelf);

        // Together with the frame above this passes the half-second fade, so Settings is now
        // pooled and inactive.
        rig.Host.StepSeconds(0.55f);

        Assert.Equal(["Main", "About"], rig.History);
        Assert.Equal(["Settings"], rig.Pool);
        Assert.False(settings.SceneObject.ActiveSelf);
        Assert.True(rig["About"].Focus);
    }
}
