/*
 * Checks the controls that set music and sound volume together, one on a progress bar and one on a
 * slider. A test adds the control to a widget from SettingsScreen, steps the host so the control
 * starts, then clicks at a fraction of the widget's width or flips a switch in UserSettings. The
 * outcome is read from both ends, the widget's value and the stored volumes.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SoundMusicBarTests : IDisposable
{
    private readonly SettingsScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void One_bar_sets_both_volumes_and_its_second_bar_shows_the_same()
    {
        // Set before the control starts, and different from the 0.5 the bar is built with, so a
        // bar at 0.2 must have taken it from the settings.
        UserSettings.SetMusicVolume(0.2f);
        var bar = screen.Bar("Volume");
        var control = bar.SceneObject.AddComponent<SoundMusicBar>();
        control.additionalBar = screen.Bar("Glow");
        screen.Host.Step();
        Assert.Equal(0.2f, bar.Value);

        screen.Driver.ClickAt(screen.Along(bar, 0.3f));

        // The value comes from a pointer position, so it is compared to two decimals only.
        Assert.Equal(0.3f, UserSettings.MusicVolume, 2);
        Assert.Equal(0.3f, UserSettings.SoundVolume, 2);
        Assert.Equal(bar.Value, control.additionalBar.Value);
    }

    [Fact]
    public void A_bar_with_a_bound_change_keeps_it_and_gets_no_second_one()
    {
        var bar = screen.Bar("Volume");
        var seen = new List<float>();
        // Bound before the control is added. The control then leaves the bar to this handler, so
        // the click at 0.8 is heard once and the music volume stays at 0.5.
        bar.OnValueChanged.Bind(seen.Add);
        bar.SceneObject.AddComponent<SoundMusicBar>();
        screen.Host.Step();

        screen.Driver.ClickAt(screen.Along(bar, 0.8f));

        Assert.Single(seen);
        Assert.Equal(0.5f, UserSettings.MusicVolume);
    }

    [Theory]
    [InlineData("music")]
    [InlineData("sound")]
    public void Either_switch_turned_off_brings_the_bar_to_zero_and_back(string kind)
    {
        var bar = screen.Bar("Volume");
        var control = bar.SceneObject.AddComponent<SoundMusicBar>();
        screen.Host.Step();
        screen.Driver.ClickAt(screen.Along(bar, 0.4f));
        // Keeps the exact value the click gave, which may differ slightly from 0.4, so the
        // restored value can be compared exactly.
        var shown = bar.Value;

        Switch(kind, false);

        Assert.Equal(0f, bar.Value);
        Assert.Equal(shown, control.prevValue);
        Assert.Equal(0f, Volume(kind));

        Switch(kind, true);

        Assert.Equal(shown, bar.Value);
        Assert.Equal(shown, Volume(kind));
    }

    [Fact]
    public void The_single_slider_starts_at_the_music_volume_and_sets_and_logs_both()
    {
        UserSettings.SetMusicVolume(0.25f);
        var slider = screen.Slider("Volume");
        var control = slider.SceneObject.AddComponent<NewSoundMusicBar>();
        // This slider's change is bound by hand, whereas SoundMusicBar attaches itself to a bar
        // that has no handler yet.
        slider.OnValueChanged.Bind(control.OnValueChange);
        screen.Host.Step();
        Assert.Equal(0.25f, slider.Value);

        screen.Driver.ClickAt(screen.Along(slider, 0.6f));

        Assert.Equal(slider.Value, UserSettings.MusicVolume);
        Assert.Equal(slider.Value, UserSettings.SoundVolume);
        Assert.True(screen.Run.Logged.Contains(LogLevel.Info, slider.Value.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    private static void Switch(string kind, bool on)
    {
        if (kind == "sound")
        {
            UserSettings.SetSoundEnabled(on);
        }
        else
        {
            UserSettings.SetMusicEnabled(on);
        }
    }

    private static float Volume(string kind) => kind == "sound" ? UserSettings.SoundVolume : UserSettings.MusicVolume;
}
