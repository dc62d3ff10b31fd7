/*
 * Checks that VoteController keeps a poll's buttons until a vote is stored and hides them from
 * then on. Poll() builds two answer buttons and then the controller, and a frame is stepped before
 * their state is read. A shared MemoryPreferenceStore carries the vote from one GameRun to the
 * next.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>The one-time poll: a vote hides its buttons now and in every later run.</summary>
public sealed class VoteControllerTests
{
    [Fact]
    public void A_vote_cast_in_one_run_hides_the_buttons_in_the_next()
    {
        // The store is created outside both runs, so it outlives the first one and is the only
        // thing handed to the second.
        var store = new MemoryPreferenceStore();
        // The block disposes the first run before the next one starts, as with two separate
        // launches.
        using (var first = new GameRun(store: store))
        {
            var buttons = Poll();
            first.Host.Step();
            Assert.All(buttons, static b => Assert.True(b.SceneObject.ActiveSelf));

            // Only the "No" button is clicked, yet both have to disappear.
            buttons[1].OnClick.Invoke();

            Assert.All(buttons, static b => Assert.False(b.SceneObject.ActiveSelf));
        }

        using var next = new GameRun(store: store);
        var again = Poll();
        next.Host.Step();

        Assert.All(again, static b => Assert.False(b.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_damaged_vote_entry_logs_one_warning_and_keeps_the_buttons()
    {
        using var run = new GameRun();
        // Text that is no valid vote must count as no vote, so the poll stays open.
        PlayerPrefsHelper.SetString(VoteController.SAVE_KEY, "garbled");

        var buttons = Poll();
        run.Host.Step();

        Assert.All(buttons, static b => Assert.True(b.SceneObject.ActiveSelf));
        Assert.Equal(1, run.Logged.Entries.Count(static e => e.Level == LogLevel.Warning));
    }

    private static List<Button> Poll()
    {
        var root = new SceneObject("Poll");
        var buttons = new List<Button>();
        foreach (var name in new[] { "Yes", "No" })
        {
            var answer = new SceneObject(name);
            answer.Transform.SetParent(root.Transform);
            buttons.Add(answer.AddComponent<Button>());
            answer.AddComponent<VoteClick>();
        }

        // The controller comes last, so both buttons already exist when it starts.
        var controller = new SceneObject("Vote");
        controller.AddComponent<VoteController>();
        return buttons;
    }
}
