/*
 * Takes the cab microphone through one recording at a platform, with and without a device, and by
 * button and by key. The voice manager's state is followed from wait through listen to rec, while
 * the button's scale and the pop-up's opacity and message are checked at each stage. Leaving the
 * station at the end hides the button again.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>The cab microphone on the driving screen of a loaded line: the button at a platform, its key, the pop-up.</summary>
public sealed class HudMicrophoneTests
{
    private const string Button = DrivingHud.CanvasName + "/" + HudMicrophone.ButtonName;

    private const string PopUp = DrivingHud.CanvasName + "/" + HudMicrophone.PopUpName;

    [Theory]
    [InlineData(true, true, "Recording. Press again to play it back")]
    [InlineData(false, true, "No microphone found")]
    [InlineData(false, false, "No microphone found")]
    public void At_a_platform_the_button_scales_in_and_a_take_records_through_the_pop_up_to_its_playback(bool withMicrophone, bool byKey, string said)
    {
        using var run = new GameRun(resourcesRoot: RepoFolders.Resources);
        // Coarse frames of a tenth of a second keep the waits short: half a second is five frames.
        run.Host.FrameSeconds = 0.1f;
        // A null backend stands for a machine without a microphone. The states still advance in
        // the same way and only the message differs.
        run.Host.Run.Microphone.Backend = withMicrophone ? new ScriptedMicrophone("Cab mic") : null;
        var ui = Load(run);
        var voice = VoiceManager.Instance!;
        var starts = 0;
        VoiceManager.startEvent += () => starts++;
        var hiddenAtStart = !ui.Find(Button).ActiveSelf;

        // The flag alone changes nothing on screen; the call after it makes the button follow.
        voice.isStation = true;
        voice.VoiceButtonStatus();
        run.Host.StepSeconds(0.5f);
        Assert.True(hiddenAtStart);
        Assert.Equal(Vector3.One, ui.Find(Button).Transform.LocalScale);

        Press(run, ui, byKey);
        // The first press only enters wait. Listening begins once the pop-up has had 0.6 seconds
        // to appear.
        Assert.Equal(VoiceManager.StateRec.wait, voice.stateStatus);
        run.Host.StepSeconds(0.6f);
        Assert.Equal(VoiceManager.StateRec.listen, voice.stateStatus);
        Assert.Equal(1f, ui.Find(PopUp).GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(said, ui.Find(PopUp + "/Panel/Message").GetComponent<Text>()!.Content);

        run.Host.StepSeconds(3f);
        Press(run, ui, byKey);
        run.Host.StepSeconds(0.6f);
        // The start event must have been raised exactly once over the two presses.
        Assert.Equal((1, VoiceManager.StateRec.rec), (starts, voice.stateStatus));
        Assert.Equal(0f, ui.Find(PopUp).GetComponent<CanvasGroup>()!.Alpha);

        voice.isStation = false;
        voice.VoiceButtonStatus();
        run.Host.StepSeconds(1.1f);
        Assert.False(ui.Find(Button).ActiveSelf);
        Assert.Equal(Vector3.Zero, ui.Find(Button).Transform.LocalScale);
    }

    /// <summary>
    /// A tapped key is seen only when a frame runs, so that path steps the host itself.
    /// </summary>
    private static void Press(GameRun run, UiTestDriver ui, bool byKey)
    {
        if (byKey)
        {
            run.Host.Input.TapKey(HudMicrophone.Shortcut);
            run.Host.Step();
        }
        else
        {
            ui.Click(Button);
        }
    }

    /// <summary>
    /// The train is registered and chosen before the line loads, because the scene needs it for the
    /// player.
    /// </summary>
    private static UiTestDriver Load(GameRun run)
    {
        TestTrains.Register("81-717");
        Stats.GameTrainName = "81-717";
        LineScenes.Load(run, LineFixture.Valid());
        run.Host.StepSeconds(0.5f);
        return new UiTestDriver(run.Host);
    }
}
