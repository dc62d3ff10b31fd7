/*
 * Checks what the semaphore controller tells the driver's panel about the next signal. The
 * constructor subscribes to its four events and writes each call as text into one shared list, so
 * a test compares content and order together. Signals get their trains through EnterZone, which
 * picks the target, and At then moves the player and runs a physics step that sends the distance.
 * Tests clear the list after their set-up so that the comparison covers just the step in question.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;
using static Headway.Game.Line.SemItem.State;

public sealed class SemaphoreControllerTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    private readonly SemaphoreController controller;

    private readonly List<string> said = [];

    public SemaphoreControllerTests()
    {
        // Field initialisers run before the constructor body, so the GameRun already exists when
        // the controller is added to a scene object.
        controller = new SceneObject("SemaphoreController").AddComponent<SemaphoreController>();
        controller.changeTextDistance += d => said.Add("distance " + d);
        controller.notificationWarningHandler += w => said.Add("warning " + w);
        controller.changeColorSemaphore += c => said.Add("colour " + Name(c));
        controller.nextTargetSpeedHandler += l => said.Add("limit " + l);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void It_follows_the_next_signal_from_the_block_the_player_enters_and_warns_within_100_m_until_the_next_block()
    {
        var chain = SignalRig.Chain(3, spacingM: 300f);
        var player = SignalRig.Train(isPlayer: true);
        chain[0].EnterZone(player);
        Assert.Same(chain[1], controller.curTarget);

        At(player, frontZ: 100f);
        At(player, frontZ: 200.5f);
        At(player, frontZ: 201.5f);
        // The target stands at 300 m, so a front at 100 gives 200. At 200.5 the distance is 99.5,
        // which raises the warning and is sent as 99, cut and not rounded. At 201.5 the warning is
        // still on and is not sent again.
        Assert.Equal(["colour green", "limit 60", "distance 200", "warning True", "distance 99", "distance 98"], said);

        said.Clear();
        chain[1].EnterZone(player);
        At(player, frontZ: 310f);

        Assert.Same(chain[2], controller.curTarget);
        // The new target stands at 600 m, so a front at 310 leaves 290. The warning must be
        // withdrawn on the change of block, or it would stay on for a signal already passed.
        Assert.Equal(["warning False", "colour green", "limit 60", "distance 290"], said);
    }

    [Fact]
    public void A_later_aspect_change_of_the_same_signal_sends_its_colour_again_so_the_panel_shows_the_lamp()
    {
        var chain = SignalRig.Chain(2);
        var player = SignalRig.Train(isPlayer: true);
        chain[0].EnterZone(player);
        At(player, frontZ: 0f);
        said.Clear();

        chain[1].ChangeState(Red);
        At(player, frontZ: 1f);
        At(player, frontZ: 2f);

        // The new limit arrives both before and after the colour. The second step finds the aspect
        // unchanged and sends just the distance, 200 - 2 = 198.
        Assert.Equal(["limit 0", "colour red", "limit 0", "distance 199", "distance 198"], said);
    }

    [Fact]
    public void A_computer_train_and_a_last_signal_leave_the_target_alone()
    {
        var chain = SignalRig.Chain(2);
        chain[0].EnterZone(SignalRig.Train());
        Assert.Null(controller.curTarget);

        chain[0].EnterZone(SignalRig.Train(isPlayer: true));
        // chain[1] has no next signal, so entering its block must keep the old target and not set
        // it to null.
        chain[1].EnterZone(Train.player!);

        Assert.Same(chain[1], controller.curTarget);
    }

    /// <summary>
    /// In miles 60 km/h is 37.28 and 30 km/h is 18.64. The second shows that the value is cut,
    /// since rounding would give 19.
    /// </summary>
    [Theory]
    [InlineData(true, Green, "60")]
    [InlineData(true, Orange, "30")]
    [InlineData(true, Red, "0")]
    [InlineData(false, Green, "37")]
    [InlineData(false, Orange, "18")]
    public void The_limit_text_is_the_next_signals_limit_in_the_players_unit_cut_to_a_whole_number(bool kph, SemItem.State aspect, string text)
    {
        Stats.SetMetric(kph);
        var signal = SignalRig.Signal("S", default);
        signal.ChangeState(aspect);
        controller.curTarget = signal;
        said.Clear();

        controller.UpdateLimit();

        Assert.Equal(["limit " + text], said);
    }

    [Fact]
    public void Switching_the_unit_sends_the_limit_again_in_the_new_unit()
    {
        Stats.SetMetric(true);
        controller.curTarget = SignalRig.Signal("S", default);
        said.Clear();

        // No physics step or UpdateLimit call follows, so the limit must be sent from within the
        // change of unit itself.
        Stats.SetMetric(false);

        Assert.Equal(["limit 37"], said);
    }

    /// <summary>Puts the player's front at <paramref name="frontZ"/> on the signals' line and runs one physics step.</summary>
    private void At(MainTrain player, float frontZ)
    {
        // The train's position is its middle, half a car length behind its front. X is 2, the same
        // as the signals' X, so the distance measured is purely along Z.
        player.Transform.Position = new Vector3(2f, 0f, frontZ - TrainRig.CarLengthM / 2f);
        run.Host.StepPhysics(1);
    }

    /// <summary>
    /// Turns a colour into a readable word by comparing it with the controller's own three colours.
    /// An unknown colour falls through to its raw text, which then shows up in the failed
    /// comparison.
    /// </summary>
    private string Name(Color color) =>
        color == controller.GreenColor ? "green" : color == controller.OrangeColor ? "orange" : color == controller.RedColor ? "red" : color.ToString();
}
