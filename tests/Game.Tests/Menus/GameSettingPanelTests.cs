/*
 * Drives GameSettingPanel through its public steps and checks three results of each press: what is
 * stored, what is announced and what the label shows. Each test gets its own GameRun and panel
 * from the constructor, and Dispose ends the run. The panel's start work waits for the first
 * Host.Step, so tests that never step see only the effect of the calls they make, while those that
 * step check the start itself. Labels are compared through Localizator, so the tests depend on
 * keys and not on translated words.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using ControlsType = Headway.Game.Train.ControlManager.ControlsType;

public sealed class GameSettingPanelTests : IDisposable
{
    private readonly GameRun run = new();

    /// <summary>
    /// Collects the schemes in the order they are announced, so a test can check both the values
    /// and that no extra announcement was made.
    /// </summary>
    private readonly List<ControlsType> announced = [];

    private readonly GameSettingPanel panel;

    public GameSettingPanelTests()
    {
        GameSettingPanel.onChangeControlls += announced.Add;
        // The run must exist before the panel is built. Only the Speed label is attached here; a
        // test that needs another label or toggle attaches its own before it acts.
        panel = new SceneObject("Settings").AddComponent<GameSettingPanel>();
        panel.Speed = new SceneObject("Speed").AddComponent<Text>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Three_steps_forward_from_a_fresh_profile_go_round_the_three_levers()
    {
        // A fresh profile counts as position 0, so three presses go 0 to 1, 1 to 2, and 2 back to
        // 0. The starting lever is therefore announced last.
        panel.NextSpeed();
        panel.NextSpeed();
        panel.NextSpeed();

        Assert.Equal([ControlsType.FixedSlider, ControlsType.SwitchSlider, ControlsType.StandartSlider], announced);
        // The fallback of -1 proves that the 0 was really written, since a missing key would give
        // -1.
        Assert.Equal(0, PlayerPrefsHelper.GetInt(GameSettingPanel.CycleKey, -1));
        Assert.Equal(0, Stats.GetTypeSpeed());
    }

    [Fact]
    public void One_step_back_from_a_fresh_profile_gives_the_switch_lever_and_shows_its_name()
    {
        // Stepping back from position 0 wraps to 2 instead of going negative.
        panel.PrevSpeed();

        Assert.Equal([ControlsType.SwitchSlider], announced);
        Assert.Equal(2, Stats.GetTypeSpeed());
        Assert.Equal(Localizator.GetString("kv_controls3"), panel.Speed!.Content);
    }

    [Fact]
    public void A_stored_position_beyond_the_cycle_steps_forward_to_the_continuous_lever()
    {
        // Only 0 to 2 are valid. From 7 the step must land on 0; a plain remainder would give 8 %
        // 3 = 2, the switch lever, and fail here.
        PlayerPrefsHelper.SetInt(GameSettingPanel.CycleKey, 7);

        panel.ChangeType(true);

        Assert.Equal([ControlsType.StandartSlider], announced);
        Assert.Equal(0, PlayerPrefsHelper.GetInt(GameSettingPanel.CycleKey, -1));
    }

    [Fact]
    public void When_it_starts_the_panel_shows_the_stored_scheme_and_announces_nothing()
    {
        // Stored after the panel was created but before its first frame, so the label can be right
        // only if the panel reads the profile when it starts.
        Stats.SetTypeSpeed((int)ControlsType.FixedSlider);

        run.Host.Step();

        Assert.Empty(announced);
        Assert.Equal(Localizator.GetString("kv_controls2"), panel.Speed!.Content);
    }

    [Fact]
    public void The_unit_toggle_from_a_fresh_profile_switches_to_mph_and_announces_it()
    {
        var announcedNames = new List<string>();
        // The listener must be in place before the press, because the event is not replayed. It
        // hears only MphActive, which is why the announcement is checked before the second press
        // goes back to km/h.
        EventAgregator.AddListener(GameSettingPanel.MphActive, () => announcedNames.Add(GameSettingPanel.MphActive));
        panel.Metric = new SceneObject("Metric").AddComponent<Text>();

        panel.NextMetric();

        Assert.Equal(Stats.MphMetric, Stats.GetMetric());
        Assert.Equal(Stats.MphMultiplier, Stats.GetSpeedMultiplier());
        Assert.Equal(Localizator.GetString("MPHLoc"), panel.Metric.Content);
        Assert.Equal([GameSettingPanel.MphActive], announcedNames);
        panel.NextMetric();
        Assert.Equal(1f, Stats.GetMetric());
        Assert.Equal(Localizator.GetString("KPHLoc"), panel.Metric.Content);
    }

    [Fact]
    public void Sound_off_silences_it_and_on_again_sets_full_volume()
    {
        // Loads the static sound settings from this run's preferences, so values left by another
        // test don't decide the result. The first press then has sound to turn off.
        UserSettings.ReadPrefs();
        // The toggle starts on, so the later check that it is off shows the panel moved it itself.
        panel.SoundBgOn = UiFactory.Toggle("Sound", new SceneObject("Root").AddComponent<RectTransform>().Transform, "", true);

        panel.SetSoundVolume();
        Assert.False(UserSettings.soundEnabled);
        Assert.Equal(0f, UserSettings.soundVolume);
        Assert.False(panel.SoundBgOn.IsOn);

        panel.SetSoundVolume();
        Assert.True(UserSettings.soundEnabled);
        Assert.Equal(1f, UserSettings.soundVolume);
    }

    [Fact]
    public void A_volume_set_on_the_bars_survives_the_panels_start()
    {
        // The preference is written before ReadPrefs so that the stored and the live volume both
        // begin at 0.3. The panel's start must change neither, for instance by putting back the
        // full volume that switching sound on gives.
        PlayerPrefsHelper.SetFloat("sound_vol", 0.3f);
        UserSettings.ReadPrefs();

        run.Host.Step(2);

        Assert.Equal(0.3f, UserSettings.soundVolume);
        Assert.Equal(0.3f, PlayerPrefsHelper.GetFloat("sound_vol", 0f));
    }

    [Theory]
    [InlineData("female", "male", "male")]
    [InlineData("male", "female", "female")]
    [InlineData("robot", "female", "female")]
    public void The_voice_toggle_switches_female_and_male_with_anything_else_counting_as_male(string stored, string after, string shownKey)
    {
        // Only "female" switches to male. "robot" counts as male, so its toggle gives "female",
        // the same as the row that starts from "male".
        Stats.SetInformatorVoice(stored);
        panel.Informator = new SceneObject("Voice").AddComponent<Text>();

        panel.ChangeInformator(true);

        Assert.Equal(after, Stats.GetInformatorVoice());
        Assert.Equal(Localizator.GetString(shownKey), panel.Informator.Content);
    }

    [Theory]
    [InlineData("Basic", "Dynamic", "kv_dynamic")]
    [InlineData("Dynamic", "Basic", "kv_basic")]
    [InlineData("Sunny", "Basic", "kv_basic")]
    public void The_lighting_toggle_stores_the_other_mode_with_anything_unknown_counting_as_dynamic(string stored, string after, string shownKey)
    {
        // "Sunny" is read as Dynamic, so one press stores "Basic" and an unknown value is gone
        // after the first toggle.
        Stats.SetLightingMode(stored);
        panel.LightSettings = new SceneObject("Light").AddComponent<Text>();

        panel.ChangeLighting(true);

        Assert.Equal(after, Stats.GetLightingMode());
        Assert.Equal(Localizator.GetString(shownKey), panel.LightSettings.Content);
    }

    [Fact]
    public void Its_first_frame_shows_the_profile_and_stores_nothing()
    {
        // False selects mph, as the label check below shows.
        Stats.SetMetric(false);
        Stats.SetLightingMode("Dynamic");
        panel.Metric = new SceneObject("Metric").AddComponent<Text>();
        panel.Informator = new SceneObject("Voice").AddComponent<Text>();
        panel.LightSettings = new SceneObject("Light").AddComponent<Text>();

        run.Host.Step();

        Assert.Equal(Localizator.GetString("MPHLoc"), panel.Metric.Content);
        Assert.Equal(Localizator.GetString("female"), panel.Informator.Content);
        Assert.Equal(Localizator.GetString("kv_dynamic"), panel.LightSettings.Content);
        // No voice was stored, so "female" above is the default. Showing a default must not write
        // it, or merely opening the panel would fix a choice the player never made.
        Assert.False(PlayerPrefsHelper.HasKey("InformatorVoice"));
    }
}
