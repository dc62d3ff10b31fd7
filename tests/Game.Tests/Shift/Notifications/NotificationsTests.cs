/*
 * Raises dispatcher notices by id through the static NotificationManager.NotificationHandler and
 * reads the result off the HUD: window, texts, icon, timer line and played clips. Build stores the
 * schedule option, makes the HUD and steps one frame before a test raises anything. Time passes
 * only when a test steps the host, so show times are checked to a fraction of a second without
 * waiting. xUnit makes a new instance of the class for each test case, so no two cases share a
 * GameRun. The last test covers the separate prepare-to-stop pop-up, which trains toggle through
 * itemNotificationEnter markers.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The dispatcher's notices and the prepare-to-stop pop-up.</summary>
public sealed class NotificationsTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    public void Dispose() => run.Dispose();

    [Fact]
    public void With_the_schedule_option_off_nothing_shows()
    {
        var manager = Build(schedule: false);

        NotificationManager.NotificationHandler(DispatcherNotices.Move);
        run.Host.Step();

        Assert.False(manager.windowNotification!.ActiveSelf);
    }

    [Fact]
    public void A_notice_shows_its_texts_and_icon_for_its_own_seconds()
    {
        var manager = Build(schedule: true);

        NotificationManager.NotificationHandler(DispatcherNotices.Move);

        Assert.True(manager.windowNotification!.ActiveSelf);
        Assert.Equal(Localizator.GetString("notif_move_header"), manager.headerMessage!.Content);
        Assert.Equal(Localizator.GetString("notif_move_text"), manager.description!.Content);
        Assert.NotNull(manager.icon!.Sprite);
        Assert.False(manager.timerMessage!.Enabled);
        // The move notice is authored for 4 seconds: at 3.9 s it must still show, and at 3.9 + 0.2
        // = 4.1 s it must be gone.
        run.Host.StepSeconds(3.9f);
        Assert.True(manager.windowNotification.ActiveSelf);
        run.Host.StepSeconds(0.2f);
        Assert.False(manager.windowNotification.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "command_stop")]
    [InlineData(false, null)]
    public void A_notice_speaks_the_dispatchers_phrase_through_the_sound_player_while_sound_is_on(bool soundOn, string? heard)
    {
        var audio = new RecordingAudioBackend();
        // The recorder goes in before the player and the HUD exist, so whatever they play lands in
        // it.
        run.Host.Run.Audio.Backend = audio;
        UserSettings.ReadPrefs();
        UserSettings.SetSoundEnabled(soundOn);
        var player = new SceneObject(nameof(SoundPlayer));
        // With PlayOnAwake off the source starts nothing by itself, so a recorded clip can only
        // come from the notice.
        player.AddComponent<AudioSource>().PlayOnAwake = false;
        player.AddComponent<SoundPlayer>();
        Build(schedule: true);

        NotificationManager.NotificationHandler(DispatcherNotices.Stop);
        run.Host.Step();

        // A null phrase stands for silence: the sound-off row expects an empty list, not a list
        // holding null.
        Assert.Equal(heard is null ? [] : [heard], audio.Played.Select(static p => p.ClipName));
    }

    [Fact]
    public void The_countdown_shows_the_timer_text_and_a_later_stop_hides_it()
    {
        var manager = Build(schedule: true);

        NotificationManager.NotificationHandler(DispatcherNotices.Timer);
        // The timer line appears with the first countdown text and takes the string as given, with
        // no reformatting.
        NotificationManager.changeDelayTimer("00:00:07");
        Assert.True(manager.timerMessage!.Enabled);
        Assert.Equal("00:00:07", manager.timerMessage.Content);

        NotificationManager.NotificationHandler(DispatcherNotices.Stop);

        Assert.False(manager.timerMessage.Enabled);
        // The stop notice only switches the timer line off; its last text stays in place, so
        // visibility has to be read from Enabled and not from Content.
        Assert.Equal("00:00:07", manager.timerMessage.Content);
        Assert.Equal(Localizator.GetString("notif_stop_header"), manager.headerMessage!.Content);
    }

    [Fact]
    public void An_unknown_id_does_nothing()
    {
        var manager = Build(schedule: true);

        // Ids are matched with regard to case: the authored id is command_move, so this spelling
        // finds no record and the window stays hidden.
        NotificationManager.NotificationHandler("command_Move");
        NotificationManager.NotificationHandler("");

        Assert.False(manager.windowNotification!.ActiveSelf);
    }

    // Each notice keeps the pop-up for its own whole time: the earlier one's hide is cancelled, not left to cut
    // the later one short at 3 s.
    [Fact]
    public void Two_three_second_notices_a_second_apart_keep_the_pop_up_until_four_seconds()
    {
        var manager = Build(schedule: true);
        // Replaces the authored records, because the test needs two notices of equal, known
        // length.
        manager.allMessages = [Record("first", 3), Record("second", 3)];

        NotificationManager.NotificationHandler("first");
        run.Host.StepSeconds(1f);
        NotificationManager.NotificationHandler("second");
        // At 1 + 2.5 = 3.5 s the first notice's 3 seconds are over, so a hide left pending from it
        // would already have closed the window. The second runs from 1 s to 4 s: still open at 3.9
        // s, closed at 4.1 s.
        run.Host.StepSeconds(2.5f);
        Assert.True(manager.windowNotification!.ActiveSelf);
        run.Host.StepSeconds(0.4f);
        Assert.True(manager.windowNotification.ActiveSelf);
        run.Host.StepSeconds(0.2f);

        Assert.False(manager.windowNotification.ActiveSelf);
    }

    [Fact]
    public void The_four_notices_are_authored_with_their_times()
    {
        var records = DispatcherNotices.Records(new SceneObject("Phrases").Transform);

        // Both the order and the spelling are fixed here, and the seconds on the next line pair
        // with the ids by position: only the timer notice gets 10.
        Assert.Equal(["command_move", "command_stop", "command_timer", "command_tupik"], records.Select(r => r.IdNotification));
        Assert.Equal([4, 4, 10, 4], records.Select(r => r.SecondsShow));
        Assert.All(records, r => Assert.NotNull(r.IconNotification));
        Assert.All(records, r => Assert.NotNull(r.VoiceMessage!.En));
        Assert.All(records, r => Assert.NotNull(r.VoiceMessage!.Ru));
        // The chosen phrase's clip carries the same name as its notice id, which is why the sound
        // test can expect command_stop from the backend.
        Assert.Equal(records.Select(r => r.IdNotification), records.Select(r => r.VoiceMessage!.GetPhrase()!.Name));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_the_players_train_toggles_the_prepare_to_stop_pop_up(bool player, bool shown)
    {
        // The schedule option is off here, yet the player's row still expects the pop-up, so that
        // option must not gate it.
        Build(schedule: false);
        var popUp = PlatformObject.FindObjectOfType<NotificationViewEnterStation>()!.popUp!;
        var train = new SceneObject("Train").AddComponent<MainTrain>();
        train.isPlayer = player;
        var on = new SceneObject("On").AddComponent<itemNotificationEnter>();
        on.enterStatus = true;
        var off = new SceneObject("Off").AddComponent<itemNotificationEnter>();

        on.Activate(train);
        Assert.Equal(shown, popUp.ActiveSelf);
        // The text is expected in both rows, even when a computer train leaves the pop-up hidden;
        // passing true lets the search reach an inactive object's children.
        Assert.Equal(Localizator.GetString("notif_prepare_stop"), popUp.GetComponentInChildren<Text>(true)!.Content);
        // The marker without enterStatus closes the pop-up for the player's train; in the other
        // row it was never open and must stay so.
        off.Activate(train);

        Assert.False(popUp.ActiveSelf);
    }

    /// <summary>
    /// Makes a record with just an id, texts and a show time. It has no icon and no voice, so
    /// showing a notice must cope with both being absent.
    /// </summary>
    private static DataNotification Record(string id, int seconds) => new() { idNotification = id, headerNotification = "notif_move_header", description = "notif_move_text", secondsShow = seconds };

    /// <summary>
    /// Returns the manager of a freshly built HUD. The option is set first so that it is already in
    /// place when the HUD's components start, and the step gives them their first frame before a
    /// notice is raised.
    /// </summary>
    private NotificationManager Build(bool schedule)
    {
        Stats.SetInterfals(schedule);
        NoticesHud.Build(UiFactory.Canvas("Hud").Transform);
        run.Host.Step();
        return PlatformObject.FindObjectOfType<NotificationManager>()!;
    }
}
