/*
 * Tests two small scene pieces on stepped time. The look-around camera hands over to the main
 * camera and removes itself when the player's train gets speed; a timed event waits for its name
 * on the event hub, then fires two lists in turn. The steps stop just before and just after each
 * expected moment.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The look-around camera and the timed scene events.</summary>
public sealed class SceneCutsTests
{
    [Fact]
    public void The_look_around_gives_way_to_the_main_camera_once_the_players_train_moves()
    {
        using var run = new GameRun();
        var train = TrainRig.Spawn(TrainRig.HeadTemplate(isPlayer: true), TrainRig.CarTemplate(), 1);
        var around = new SceneObject("Around").AddComponent<CutSceneAround>();
        around.MainCam = new SceneObject("MainCam");
        // The main camera starts off, so finding it on later proves the handover.
        around.MainCam.SetActive(false);
        run.Host.Step(3);
        Assert.False(around.MainCam.ActiveSelf);

        train.trainController!.speed = 1f;
        run.Host.Step(2);

        Assert.True(around.MainCam.ActiveSelf);
        // A removed component compares equal to null even though the variable still refers to it.
        Assert.True(around == null);
    }

    [Fact]
    public void A_hub_event_fires_the_first_list_after_the_delay_and_the_second_after_the_cut()
    {
        using var run = new GameRun();
        var obj = new SceneObject("Cut");
        // Delays and listeners are set while the object is off, so the component comes alive fully
        // configured.
        obj.SetActive(false);
        var cut = obj.AddComponent<ItemCutScene>();
        cut.idEvent = "DoorsShow";
        cut.DelayStart = 1f;
        cut.DurationCut = 2f;
        var fired = new List<string>();
        cut.Events.AddListener(() => fired.Add("events"));
        cut.AfterEvents.AddListener(() => fired.Add("after"));
        obj.SetActive(true);
        run.Host.Step();

        EventAgregator.Invoke("DoorsShow");
        run.Host.StepSeconds(0.9f);
        Assert.Empty(fired);
        // This makes 1.1 s, past the 1 s delay; the next 2 s reach 3.1, past delay plus cut, 1 + 2
        // = 3.
        run.Host.StepSeconds(0.2f);
        Assert.Equal(["events"], fired);
        run.Host.StepSeconds(2f);
        Assert.Equal(["events", "after"], fired);

        cut.Enabled = false;
        EventAgregator.Invoke("DoorsShow");
        // Four seconds would cover both lists again, so an unchanged count shows the disabled
        // component ignored the event.
        run.Host.StepSeconds(4f);
        Assert.Equal(2, fired.Count);
    }
}
