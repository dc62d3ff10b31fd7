/*
 * Drives the no-connection alert from a button press to the window it shows and hides. The
 * constructor builds a hidden window, an AlertView that points to it, and a button with
 * ButtonInternetCheck, then turns the static reachability flag off. Tests invoke the button or
 * call AlertView directly, then step the NetRun host, because the window is checked only after
 * frames have run. Dispose turns the flag back on for later tests.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class NoConnectionAlertTests : IDisposable
{
    private readonly NetRun run = new();
    private readonly SceneObject window;
    private readonly Button button;

    public NoConnectionAlertTests()
    {
        window = new SceneObject("NoConnection");
        window.SetActive(false);
        var alert = new SceneObject("Alert").AddComponent<AlertView>();
        alert.WindowNoConnection = window;
        var buttonObject = new SceneObject("Check");
        button = buttonObject.AddComponent<Button>();
        buttonObject.AddComponent<ButtonInternetCheck>();
        HttpGetRequest.IsNetworkReachable = false;
    }

    public void Dispose()
    {
        HttpGetRequest.IsNetworkReachable = true;
        run.Dispose();
    }

    [Fact]
    public void With_no_network_a_press_shows_the_alert_for_two_seconds_of_real_time_while_paused()
    {
        Time.TimeScale = 0f;

        button.OnClick.Invoke();
        run.Host.Step();
        Assert.True(window.ActiveSelf);

        // The two steps bracket the limit: the window is still up just after 1.9 s and gone after
        // about 2.1 s, although TimeScale is zero.
        run.Host.StepSeconds(1.9f);
        Assert.True(window.ActiveSelf);
        run.Host.StepSeconds(0.2f);
        Assert.False(window.ActiveSelf);
    }

    [Fact]
    public void A_second_press_keeps_the_alert_up_for_two_seconds_after_it()
    {
        button.OnClick.Invoke();
        run.Host.StepSeconds(1.5f);
        button.OnClick.Invoke();

        // This point is 3.4 s after the first press but 1.9 s after the second, so the window is
        // up only if the second press restarted the wait.
        run.Host.StepSeconds(1.9f);
        Assert.True(window.ActiveSelf);
        run.Host.StepSeconds(0.2f);
        Assert.False(window.ActiveSelf);
    }

    [Fact]
    public void With_a_network_a_press_does_nothing()
    {
        HttpGetRequest.IsNetworkReachable = true;
        DeviceNetwork.UseInterfaceCheck(() => true);

        button.OnClick.Invoke();
        run.Host.Step();

        Assert.False(window.ActiveSelf);
    }

    [Fact]
    public void A_second_alert_destroys_itself_and_the_first_shows_alone()
    {
        var second = new SceneObject("Alert again").AddComponent<AlertView>();
        run.Host.Step();

        AlertView.callAlertView();
        run.Host.Step();

        // Uses the == operator because Assert.Null would test the bare reference, which this local
        // still holds after the component is destroyed.
        Assert.True(second == null);
        Assert.True(window.ActiveSelf);
    }
}
