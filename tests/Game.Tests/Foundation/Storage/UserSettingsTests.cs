/*
 * Covers the sound and music settings: two switches and two volumes held in static state, filled
 * by ReadPrefs and changed by setters that store and raise an event. Before ReadPrefs the state is
 * off and silent, whatever the store holds. Current gathers the four values for comparison, Add
 * attaches a handler to an event by name, and Subscribe uses it to record which events fire. A new
 * GameRun resets both the values and the handlers.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class UserSettingsTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A row holds the event name, the change, the value in memory and the value in the store. The
    /// store readers default to -1, which no setter here writes, so an entry that is absent can be
    /// told from one holding 0.
    /// </summary>
    public static TheoryData<string, Action, Func<object>, Func<object>> Setters => new()
    {
        { "SoundChanged", () => UserSettings.SetSoundEnabled(false), () => UserSettings.SoundEnabled, () => PlayerPrefsHelper.GetInt("sound", -1) },
        { "MusicChanged", () => UserSettings.SetMusicEnabled(false), () => UserSettings.MusicEnabled, () => PlayerPrefsHelper.GetInt("music", -1) },
        { "SoundVolumeChanged", () => UserSettings.SetSoundVolume(0.3f), () => UserSettings.SoundVolume, () => PlayerPrefsHelper.GetFloat("sound_vol", -1f) },
        { "MusicVolumeChanged", () => UserSettings.SetMusicVolume(0.3f), () => UserSettings.MusicVolume, () => PlayerPrefsHelper.GetFloat("music_vol", -1f) },
    };

    [Fact]
    public void Before_the_store_is_read_everything_is_off_and_silent()
    {
        Assert.Equal((false, false, 0f, 0f), Current());
    }

    /// <summary>
    /// The switches and volumes change from their silent start during this read, yet loading counts
    /// as no change by the player and raises no event.
    /// </summary>
    [Fact]
    public void A_fresh_profile_reads_as_sound_and_music_on_at_half_volume_and_raises_nothing()
    {
        var raised = Subscribe();

        UserSettings.ReadPrefs();

        Assert.Equal((true, true, 0.5f, 0.5f), Current());
        Assert.Empty(raised);
    }

    /// <summary>
    /// A switch is on for numbers above zero, so 2 is on and -1 is off. Volumes at the ends, 0 and
    /// 1, are kept as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.2f, 0.9f, false, true)]
    [InlineData(1, 0, 0f, 1f, true, false)]
    [InlineData(-1, 1, 0.75f, 0.05f, false, true)]
    public void The_stored_values_are_read_with_a_switch_on_above_zero(
        int sound, int music, float soundVolume, float musicVolume, bool soundOn, bool musicOn)
    {
        PlayerPrefsHelper.SetInt("sound", sound);
        PlayerPrefsHelper.SetInt("music", music);
        PlayerPrefsHelper.SetFloat("sound_vol", soundVolume);
        PlayerPrefsHelper.SetFloat("music_vol", musicVolume);

        UserSettings.ReadPrefs();

        Assert.Equal((soundOn, musicOn, soundVolume, musicVolume), Current());
    }

    // A switch is announced before it is stored, a volume after: either way handlers read the new value.
    [Theory]
    [MemberData(nameof(Setters))]
    public void Each_setter_raises_only_its_own_event_and_stores_the_value(
        string eventName, Action set, Func<object> read, Func<object> stored)
    {
        // Turns both switches on first, so that setting them to false is a real change.
        UserSettings.ReadPrefs();
        // Nothing is stored yet after ReadPrefs, so this is -1 in each row.
        var before = stored();
        var raised = Subscribe();
        object? seenValue = null;
        object? seenStored = null;
        // Runs inside the event and keeps what memory and store hold at that moment, which a check
        // after the setter could not show.
        UserSettings.ChangeSettingsEvent probe = () => (seenValue, seenStored) = (read(), stored());
        Add(eventName, probe);

        set();

        Assert.Equal([eventName], raised);
        Assert.Equal(read(), seenValue);
        // For a switch the handler still sees -1 in the store, for a volume it already sees 0.3. A
        // handler that reads the store itself would therefore get an old switch value.
        Assert.Equal(eventName.EndsWith("VolumeChanged", StringComparison.Ordinal) ? stored() : before, seenStored);
        Assert.NotEqual(before, stored());
    }

    [Fact]
    public void A_removed_handler_is_not_called_and_a_new_run_starts_clean()
    {
        var calls = 0;
        UserSettings.ChangeSettingsEvent handler = () => calls++;
        UserSettings.SoundChanged += handler;
        UserSettings.SoundChanged -= handler;
        UserSettings.SetSoundEnabled(true);
        UserSettings.MusicChanged += handler;

        using var next = new GameRun();
        UserSettings.SetMusicEnabled(true);

        Assert.Equal(0, calls);
        // Sound was switched on in the first run and reads off here, so the values were reset
        // along with the handlers. Music is on because of the call just above.
        Assert.Equal((false, true, 0f, 0f), Current());
    }

    /// <summary>
    /// The way back is lossy: 7 turns into true, and true is written as 1.
    /// </summary>
    [Theory]
    [InlineData(-3, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, true)]
    public void Stored_integers_turn_into_switches_and_back(int stored, bool on)
    {
        Assert.Equal(on, UserSettings.IntToBool(stored));
        Assert.Equal(on ? 1 : 0, UserSettings.BoolToInt(on));
    }

    private static (bool, bool, float, float) Current() =>
        (UserSettings.SoundEnabled, UserSettings.MusicEnabled, UserSettings.SoundVolume, UserSettings.MusicVolume);

    /// <summary>
    /// Call it after ReadPrefs or other preparation, as it records from that moment on. The loop
    /// variable is new in each pass, so each handler adds its own event name.
    /// </summary>
    private static List<string> Subscribe()
    {
        var raised = new List<string>();
        foreach (var name in new[] { "SoundChanged", "MusicChanged", "SoundVolumeChanged", "MusicVolumeChanged" })
        {
            Add(name, () => raised.Add(name));
        }

        return raised;
    }

    private static void Add(string eventName, UserSettings.ChangeSettingsEvent handler)
    {
        switch (eventName)
        {
            case "SoundChanged":
                UserSettings.SoundChanged += handler;
                break;
            case "MusicChanged":
                UserSettings.MusicChanged += handler;
                break;
            case "SoundVolumeChanged":
                UserSettings.SoundVolumeChanged += handler;
                break;
            // Names without a case of their own also land here, so a misspelt one attaches to
            // MusicVolumeChanged instead of failing.
            default:
                UserSettings.MusicVolumeChanged += handler;
                break;
        }
    }
}
