/*
 * Drives the intro that IntroRig builds through its three ways to end: four tumbler presses
 * followed by the camera run, the train moving off, and a skip. Presses are direct calls to
 * CheckTumbler, and time passes only when the host is stepped, so each delay is bracketed by a
 * check before and a check after it. Ending shows as the main camera and lens being on, and in the
 * first and third tests also as StartCutScene.Instance comparing equal to null.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Goals;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>The cab intro on a stepped clock: the tumbler's four presses, the cut camera run, moving off and the skip.</summary>
public sealed class StartCutSceneTests
{
    [Fact]
    public void The_shake_follows_the_first_press_the_run_the_fourth_and_the_main_camera_comes_back_seven_seconds_later()
    {
        using var run = new GameRun();
        var rig = new IntroRig();
        run.Host.Step();
        Assert.True(rig.StartCamera.ActiveSelf);
        Assert.False(rig.Lenses.ActiveSelf);

        rig.Cutscene.CheckTumbler();
        Assert.True(IntroRig.Playing(rig.Tweens[0]));
        // The shake is still off at 0.25 s and on at 0.35 s, so it begins between the two, not
        // with the press itself.
        run.Host.StepSeconds(0.25f);
        Assert.False(IntroRig.Playing(rig.Shake));
        run.Host.StepSeconds(0.1f);
        Assert.True(IntroRig.Playing(rig.Shake));

        rig.Cutscene.CheckTumbler();
        rig.Cutscene.CheckTumbler();
        rig.Cutscene.CheckTumbler();
        Assert.All(rig.Tweens, t => Assert.True(IntroRig.Playing(t)));
        // The end callback comes with the fourth press, before the camera run has begun.
        Assert.Equal(1, rig.Ends);
        // The run begins one second after the fourth press: not yet at 0.95 s, under way at 1.05
        // s.
        run.Host.StepSeconds(0.95f);
        Assert.False(rig.Cutscene.end1stCut);
        Assert.False(rig.Panel.ActiveSelf);
        run.Host.StepSeconds(0.1f);
        Assert.True(rig.Cutscene.end1stCut);
        Assert.True(rig.Panel.ActiveSelf);
        Assert.True(rig.Cut[0].ActiveSelf);
        Assert.False(rig.MainCam.ActiveSelf);
        Assert.False(rig.StartCamera.ActiveSelf);

        // Now 2.55 s after the fourth press, with the lens back on while the first cut camera
        // still has its turn.
        run.Host.StepSeconds(1.5f);
        Assert.True(rig.Lenses.ActiveSelf);
        // At 4.05 s the second cut camera has taken over from the first.
        run.Host.StepSeconds(1.5f);
        Assert.False(rig.Cut[0].ActiveSelf);
        Assert.True(rig.Cut[1].ActiveSelf);
        // At 7.95 s the main camera is still off and at 8.15 s it is on: one second of waiting
        // plus seven of the run.
        run.Host.StepSeconds(3.9f);
        Assert.False(rig.MainCam.ActiveSelf);
        run.Host.StepSeconds(0.2f);
        Assert.True(rig.MainCam.ActiveSelf);
        Assert.False(rig.Cut[1].ActiveSelf);
        Assert.True(StartCutScene.Instance == null);
    }

    [Fact]
    public void A_fifth_press_in_the_second_after_the_fourth_raises_the_end_again_and_presses_after_the_run_do_nothing()
    {
        using var run = new GameRun();
        var rig = new IntroRig();
        run.Host.Step();
        for (var i = 0; i < 4; i++)
        {
            rig.Cutscene.CheckTumbler();
        }

        run.Host.StepSeconds(0.5f);
        // Half a second after the fourth press the run has not begun, so this press still counts
        // and raises the callback a second time.
        rig.Cutscene.CheckTumbler();
        Assert.Equal(2, rig.Ends);
        run.Host.StepSeconds(1.1f);
        Assert.True(rig.Cutscene.end1stCut);

        // The press counter is kept to show that a late press leaves it untouched as well as
        // raising no callback.
        var after = rig.Cutscene.operation;
        rig.Cutscene.CheckTumbler();
        Assert.Equal(2, rig.Ends);
        Assert.Equal(after, rig.Cutscene.operation);
    }

    [Fact]
    public void Moving_off_before_any_press_ends_the_intro_at_once_with_the_main_camera_and_the_lens_on()
    {
        using var run = new GameRun();
        var train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        var rig = new IntroRig();
        // The rig leaves the main camera on, so it is turned off here to make its return visible.
        rig.MainCam.SetActive(false);
        run.Host.Step();

        train.trainController!.speed = 0.5f;
        // One physics step and one frame are enough for the intro to notice the speed; no press or
        // delay is involved.
        run.Host.StepPhysics();
        run.Host.Step();

        Assert.True(rig.MainCam.ActiveSelf);
        Assert.True(rig.Lenses.ActiveSelf);
        Assert.True(rig.Panel.ActiveSelf);
        Assert.All(rig.Cut, c => Assert.False(c.ActiveSelf));
        Assert.True(StartCutScene.Instance == null);
    }

    [Fact]
    public void During_the_tutorial_the_second_press_leaves_the_cab_dark_and_the_run_shows_no_lens()
    {
        using var run = new GameRun();
        // The single step adds no behaviour of its own, so the tutorial stays in place without
        // driving the scene.
        new SceneObject("Tutorial").AddComponent<TutorialController>().states = [new SceneObject("Step").AddComponent<IdleStep>()];
        var cab = new SceneObject("Cab").AddComponent<SwitchCabine>();
        var lit = 0;
        // StartEvent is static and would keep this counter beyond the test, so the finally block
        // takes it off even when an assertion fails.
        SwitchCabine.StartEvent += Count;
        try
        {
            var rig = new IntroRig();
            run.Host.Step();
            rig.Cutscene.CheckTumbler();
            rig.Cutscene.CheckTumbler();
            Assert.Equal(0, lit);

            rig.Cutscene.CheckTumbler();
            rig.Cutscene.CheckTumbler();
            // That is 2.5 s or more into the run, a point by which the lens is back on without a
            // tutorial.
            run.Host.StepSeconds(1.1f + 2.5f);
            Assert.False(rig.Lenses.ActiveSelf);
            // At 8.6 s the run is over, its end falling at 1 + 7 = 8, and the lens returns with
            // it.
            run.Host.StepSeconds(5f);
            Assert.True(rig.Lenses.ActiveSelf);
        }
        finally
        {
            SwitchCabine.StartEvent -= Count;
        }

        void Count() => lit++;
        Assert.NotNull(cab);
    }

    [Fact]
    public void A_skip_leaves_the_main_camera_the_lens_the_panels_and_the_cab_lights_on_with_the_run_marked_started()
    {
        using var run = new GameRun();
        new SceneObject("Cab").AddComponent<SwitchCabine>();
        var lit = 0;
        void Count() => lit++;
        SwitchCabine.StartEvent += Count;
        try
        {
            var rig = new IntroRig();
            run.Host.Step();
            rig.Cutscene.Cancel();

            // No time is stepped after Cancel, so these states have to be set within the call
            // itself.
            Assert.True(rig.Cutscene.end1stCut);
            Assert.Equal(1, lit);
            Assert.True(rig.MainCam.ActiveSelf);
            Assert.True(rig.Lenses.ActiveSelf);
            Assert.True(rig.Panel.ActiveSelf);
            Assert.All(rig.Cut, c => Assert.False(c.ActiveSelf));
            // Eight seconds is the full length of a normal run with its wait, so a delayed camera
            // change left over from the intro would show up here.
            run.Host.StepSeconds(8f);
            Assert.True(rig.MainCam.ActiveSelf);
            Assert.All(rig.Cut, c => Assert.False(c.ActiveSelf));
        }
        finally
        {
            SwitchCabine.StartEvent -= Count;
        }
    }

    private sealed class IdleStep : baseTutorial;
}
