/*
 * Checks the on/off sound controls on a headless settings screen, from the click on a button to
 * the stored switch and the picture shown. xUnit builds a new instance of the class for each test,
 * so each one gets its own SettingsScreen and a fresh store. Controls are added first, then the
 * host is stepped so they can start, and only then are they clicked or read.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SoundButtonTests : IDisposable
{
    private readonly SettingsScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_sound_button_flips_the_switch_and_shows_on_or_off()
    {
        var button = screen.Button("SoundButton");
        var control = button.SceneObject.AddComponent<UISoundButton>();
        control.on = UiFactory.Image("On", button.Transform);
        control.off = UiFactory.Image("Off", button.Transform);
        // The images are children of the button and lie over it, so they must not catch the
        // pointer or the click would land on them.
        control.on.RaycastTarget = control.off.RaycastTarget = false;
        button.OnClick.Bind(control.SwitchSound);
        screen.Host.Step();
        Assert.Equal((1f, 0f), Alphas(control));

        screen.Driver.Click("Canvas/SoundButton");

        Assert.False(UserSettings.SoundEnabled);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, PlayerPrefsHelper.GetInt("sound", -1));
        Assert.Equal((0f, 1f), Alphas(control));

        screen.Driver.Click("Canvas/SoundButton");

        Assert.True(UserSettings.SoundEnabled);
        Assert.Equal((1f, 0f), Alphas(control));
    }

    [Theory]
    [InlineData(true, "Enabled")]
    [InlineData(false, "Disabled")]
    public void The_menu_sound_button_shows_the_switch_a_moment_after_the_menu_starts(bool soundOn, string shown)
    {
        UserSettings.SetSoundEnabled(soundOn);
        var sounds = new SceneObject("MenuSound").AddComponent<MenuButtonSounds>();
        sounds.EnableBtn = new SceneObject("Enabled", sounds.Transform);
        sounds.DisableBtn = new SceneObject("Disabled", sounds.Transform);
        // Both start hidden, so the check at 0.25 s can show that nothing has been chosen yet.
        sounds.EnableBtn.SetActive(false);
        sounds.DisableBtn.SetActive(false);

        screen.Host.StepSeconds(0.25f);
        Assert.False(sounds.EnableBtn.ActiveSelf || sounds.DisableBtn.ActiveSelf);

        // This brings the total to 0.35 s, so the choice must fall between 0.25 s and 0.35 s after
        // the start.
        screen.Host.StepSeconds(0.1f);
        Assert.Equal(shown, sounds.EnableBtn.ActiveSelf ? "Enabled" : sounds.DisableBtn.ActiveSelf ? "Disabled" : "none");
        Assert.False(sounds.EnableBtn.ActiveSelf && sounds.DisableBtn.ActiveSelf);
    }

    [Fact]
    public void Buttons_with_named_effects_play_nothing()
    {
        // A player with a source is present, so the silence cannot come from having nothing to
        // play through.
        var player = new SceneObject("SoundPlayer");
        player.AddComponent<AudioSource>();
        player.AddComponent<SoundPlayer>();
        var named = screen.Button("Cashier").SceneObject.AddComponent<PlaySound>();
        named.NameSound = "cashier";
        named.GetComponent<Button>()!.OnClick.Bind(named.PlayClick);
        var item = screen.Button("Bonus").SceneObject.AddComponent<PlayItem>();
        item.name = "DailyBonus";
        item.GetComponent<Button>()!.OnClick.Bind(item.Play);
        screen.Host.Step();

        screen.Driver.Click("Canvas/Cashier");
        screen.Driver.Click("Canvas/Bonus");

        Assert.Empty(screen.Backend.Events);
    }

    /// <summary>
    /// Reads which picture is visible: (1, 0) is on and (0, 1) is off. Both images must be assigned
    /// first.
    /// </summary>
    private static (float On, float Off) Alphas(UISoundButton control) => (control.on!.Color.A, control.off!.Color.A);
}
