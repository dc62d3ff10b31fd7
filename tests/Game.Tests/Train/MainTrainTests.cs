/*
 * Checks how a train's head car wires itself up when instantiated: it finds or adds its parts and,
 * if it is the player's, registers as Train.player and announces itself. Each test prepares a
 * template with TrainRig, instantiates it and inspects the head without stepping a frame first,
 * because wiring finishes inside that call. Computer trains go through the same wiring but must
 * leave the player's static state alone. The last test covers the way back, when the player's head
 * is destroyed.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

public class MainTrainTests
{
    [Fact]
    public void The_players_head_car_registers_only_once_it_is_wired_and_Inited_still_reads_false_inside_the_event()
    {
        using var run = new GameRun();
        var template = TrainRig.HeadTemplate(isPlayer: true);
        template.AddComponent<RouteFollower>();
        // The crash, mood and cab parts sit on child objects, so wiring has to search below the
        // head car as well as on it.
        new SceneObject("Crash", template.Transform).AddComponent<CrashTrain>();
        new SceneObject("Mood", template.Transform).AddComponent<TrainPassangerMood>();
        new SceneObject("Cab", template.Transform).AddComponent<TrainUserControls>();
        var heard = new List<string>();
        var partsSeen = new List<object?>();
        // The handler reads the parts during the event itself, because a listener may use any of
        // them right away. Looking after the instantiate would hide a part that was wired too
        // late.
        MainTrain.onInitedEvent += () =>
        {
            heard.Add($"inited event: Inited={MainTrain.Inited}");
            var player = Train.player!;
            partsSeen.AddRange([player.mainTrain, player.trainController, player.controlManager, player.trainState, player.crashTrain,
                player.doorsController, player.mood, player.routeFollower, player.trainSpeedLimits, player.trainUserController]);
        };
        StartViewCam.Inited += () => heard.Add($"start camera: Inited={MainTrain.Inited}");

        var head = PlatformObject.Instantiate(template).GetComponent<MainTrain>()!;

        // All of it happens inside the instantiate, before the car's first frame.
        Assert.Equal(["inited event: Inited=False", "start camera: Inited=True"], heard);
        Assert.True(Train.player == head);
        Assert.True(MainTrain.Inited);
        // Ten entries also prove that the event was raised once; a second raise would give twenty.
        Assert.Equal(10, partsSeen.Count);
        Assert.All(partsSeen, Assert.NotNull);
    }

    [Fact]
    public void Missing_parts_are_added_in_wiring_order_and_a_missing_route_follower_stays_unset()
    {
        using var run = new GameRun();

        var head = PlatformObject.Instantiate(TrainRig.HeadTemplate()).GetComponent<MainTrain>()!;

        // Components are listed in the order they were added, so this fixes the wiring order as
        // well as the set of parts.
        var kinds = head.SceneObject.GetComponents<Component>().Select(c => c.GetType().Name);
        Assert.Equal(["Transform", "MainTrain", "TrainEngine", "ControlManager", "TrainState", "DoorsController", "TrainSpeedLimits"], kinds);
        Assert.Same(head.GetComponent<TrainState>(), head.trainState);
        Assert.Same(head.GetComponent<ControlManager>(), head.controlManager);
        Assert.Same(head.GetComponent<DoorsController>(), head.doorsController);
        Assert.Same(head.GetComponent<TrainSpeedLimits>(), head.trainSpeedLimits);
        Assert.Same(head.GetComponent<TrainEngine>(), head.trainController);
        // These three are looked up but not added, so code that uses them must cope with null.
        Assert.Null(head.routeFollower);
        Assert.Null(head.crashTrain);
        Assert.Null(head.mood);
    }

    [Fact]
    public void Parts_the_template_already_carries_are_taken_and_not_added_again()
    {
        using var run = new GameRun();
        var template = TrainRig.HeadTemplate();
        var state = template.AddComponent<TrainState>();
        // A marker value: finding it on the new head shows that the template's own component was
        // used and not a fresh one.
        state.curentState = TrainState.State.onStationStay;
        template.AddComponent<ControlManager>();
        template.AddComponent<DoorsController>();
        template.AddComponent<TrainSpeedLimits>();

        var head = PlatformObject.Instantiate(template).GetComponent<MainTrain>()!;

        Assert.Single(head.SceneObject.GetComponents<TrainState>());
        Assert.Single(head.SceneObject.GetComponents<ControlManager>());
        Assert.Single(head.SceneObject.GetComponents<DoorsController>());
        Assert.Single(head.SceneObject.GetComponents<TrainSpeedLimits>());
        Assert.Equal(TrainState.State.onStationStay, head.trainState!.curentState);
    }

    [Fact]
    public void A_computer_train_leaves_the_player_and_Inited_alone_and_gets_no_cab_controls()
    {
        using var run = new GameRun();
        var player = PlatformObject.Instantiate(TrainRig.HeadTemplate(isPlayer: true)).GetComponent<MainTrain>()!;
        var raised = 0;
        // Subscribed after the player's train is made, so the count covers the computer train
        // alone.
        MainTrain.onInitedEvent += () => raised++;
        var template = TrainRig.HeadTemplate(isPlayer: false);
        // The cab controls are really there, so the null below shows that a computer train passes
        // them over.
        new SceneObject("Cab", template.Transform).AddComponent<TrainUserControls>();

        var bot = PlatformObject.Instantiate(template).GetComponent<MainTrain>()!;

        Assert.True(Train.player == player);
        Assert.True(MainTrain.Inited);
        Assert.Equal(0, raised);
        Assert.Null(bot.trainUserController);
        Assert.True(bot.mainTrain == bot);
    }

    [Fact]
    public void Without_any_player_train_a_computer_train_keeps_Inited_false()
    {
        using var run = new GameRun();

        PlatformObject.Instantiate(TrainRig.HeadTemplate(isPlayer: false));

        Assert.True(Train.player == null);
        Assert.False(MainTrain.Inited);
    }

    [Fact]
    public void Destroying_the_players_head_car_clears_Inited_quietly_and_the_player_reads_as_absent()
    {
        using var run = new GameRun();
        var head = PlatformObject.Instantiate(TrainRig.HeadTemplate(isPlayer: true));
        var raised = 0;
        // Added once the player has registered, so anything counted comes from the destruction.
        MainTrain.onInitedEvent += () => raised++;

        PlatformObject.Destroy(head);
        run.Host.Step();

        Assert.False(MainTrain.Inited);
        // Compared with == because the platform treats a destroyed object as equal to null; a
        // plain reference check could still find the old object.
        Assert.True(Train.player == null);
        Assert.Equal(0, raised);
    }
}
