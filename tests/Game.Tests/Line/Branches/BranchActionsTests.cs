/*
 * Calls waypoint actions directly on a train, without driving it to them, and checks what they set
 * off. The dead-end, depot and sound actions hang on a waypoint of BranchRig's main route and get
 * that rig's train through Activate. The end window test instead calls the view's two button
 * handlers and reads the static flag they share. Each test opens its GameRun first, because the
 * rig and the scene objects are made inside that run.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The dead-end warning, the depot entry, the named sound and the end window's two choices.</summary>
public sealed class BranchActionsTests
{
    /// <summary>
    /// Acting takes the player's train and a direction equal to the action's own, so false with
    /// false acts but true with false does not. In the last row the directions match and only
    /// isPlayer rules the train out.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    public void The_dead_end_notice_and_the_depot_entry_are_for_the_player_travelling_their_way(bool isPlayer, bool actionForward, bool trainForward, bool acts)
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var train = rig.Train(isPlayer);
        train.routeFollower!.forward = trainForward;
        var notices = new List<string>();
        NotificationManager.NotificationHandler += notices.Add;
        var tupik = rig.Main.points[5].SceneObject.AddComponent<ItemCmdTupik>();
        tupik.ForwardDirection = actionForward;
        var depo = rig.Main.points[5].SceneObject.AddComponent<ItemDepo>();
        depo.forward = actionForward;

        tupik.Activate(train);
        depo.Activate(train);

        Assert.Equal(acts ? [ItemCmdTupik.NoticeId] : [], notices);
        Assert.Equal(acts ? TrainState.State.onDepoEnter : TrainState.State.inTunnel, train.trainState!.curentState);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("horn", false)]
    [InlineData("horn", true)]
    public void A_named_sound_asks_the_sound_player_and_needs_one(string name, bool withPlayer)
    {
        using var run = new GameRun();
        var rig = BranchRig.Load(run);
        var train = rig.Train(isPlayer: true);
        if (withPlayer)
        {
            new Headway.Platform.SceneObject("Sounds").AddComponent<SoundPlayer>();
        }

        var sound = rig.Main.points[5].SceneObject.AddComponent<SoundRoute>();
        sound.NameSound = name;

        sound.Activate(train);

        // An empty name must stay quiet even with no sound player in the scene, so only "horn"
        // without a player expects the warning.
        Assert.Equal(name.Length > 0 && !withPlayer ? 1 : 0, run.Warnings("has no sound player"));
    }

    [Fact]
    public void The_end_windows_choices_set_whether_the_schedule_result_ends_the_game()
    {
        using var run = new GameRun();
        var view = new Headway.Platform.SceneObject("End").AddComponent<EndChooseView>();

        view.EndGameButton();
        // Read before the second press, which writes the same static flag.
        var ended = ResultSheludeWindow.EndGame;
        view.ResumeGameButton();

        Assert.True(ended);
        Assert.False(ResultSheludeWindow.EndGame);
    }
}
