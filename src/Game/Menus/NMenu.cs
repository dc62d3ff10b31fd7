using System.Collections;
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The main menu. Its single instance is present while the menu scene is loaded.</summary>
public class NMenu : Component
{
    public static NMenu? Instance;

    /// <summary>When set the menu leaves its standard buttons alone.</summary>
    public bool CustomUI;

    /// <summary>Shown while sound is on; pressing it switches sound off.</summary>
    public SceneObject? soundEnabledButton;

    public SceneObject? soundDisabledButton;

    /// <summary>Shown while music is on; pressing it switches music off.</summary>
    public SceneObject? musicEnabledButton;

    public SceneObject? musicDisabledButton;

    public SceneObject? playButton;

    /// <summary>Shown while the menu waits for localisation.</summary>
    public SceneObject? LoadingLabel;

    public SceneObject? LoadingIndicator;

    /// <summary>The current state: loading until localisation is ready, then normal.</summary>
    public NMenuState st = NMenuState.Loading;

    static NMenu() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>The sound button that shows sound as on: pressing it switches sound off.</summary>
    public void OnSoundEnabledButton_Click()
    {
        SafeAnalytics.ButtonClick("soundEnabledButton.name");
        UserSettings.SetSoundEnabled(false);
    }

    public void OnSoundDisabledButton_Click()
    {
        SafeAnalytics.ButtonClick("soundDisabledButton.name");
        UserSettings.SetSoundEnabled(true);
    }

    /// <summary>The music button that shows music as on: pressing it switches music off.</summary>
    public void OnMusicEnabledButton_Click()
    {
        SafeAnalytics.ButtonClick("musicEnabledButton.name");
        UserSettings.SetMusicEnabled(false);
    }

    public void OnMusicDisabledButton_Click()
    {
        SafeAnalytics.ButtonClick("musicDisabledButton.name");
        UserSettings.SetMusicEnabled(true);
    }

    /// <summary>Shows the button of the sound switch's current state.</summary>
    public void SwitchSoundButton() => ShowPair(soundEnabledButton, soundDisabledButton, UserSettings.SoundEnabled);

    public void SwitchMusicButton() => ShowPair(musicEnabledButton, musicDisabledButton, UserSettings.MusicEnabled);

    protected override void Awake()
    {
        // A second menu gives way to the live one.
        if (OnePerScene.Claim(this, Instance))
        {
            Instance = this;
        }
    }

    // The switches change from the menu's buttons and from the volume sliders alike; the buttons follow either.
    protected override void OnEnable()
    {
        UserSettings.SoundChanged += SwitchSoundButton;
        UserSettings.MusicChanged += SwitchMusicButton;
    }

    protected override void OnDisable()
    {
        UserSettings.SoundChanged -= SwitchSoundButton;
        UserSettings.MusicChanged -= SwitchMusicButton;
    }

    /// <summary>The audio settings are read when the menu starts, so they hold their defaults until then.</summary>
    protected override void Start()
    {
        UserSettings.ReadPrefs();
        SwitchSoundButton();
        SwitchMusicButton();
        SetState(NMenuState.Loading);
        StartRoutine(WaitLocalization());
    }

    // Localisation is made ready by the loading scene or by any first lookup; the menu shows once it is.
    private IEnumerator WaitLocalization()
    {
        while (!Localizator.isInited)
        {
            yield return null;
        }

        SetState(NMenuState.Normal);
    }

    private void SetState(NMenuState state)
    {
        Time.TimeScale = 1f;
        st = state;
        if (CustomUI)
        {
            return;
        }

        var loading = state == NMenuState.Loading;
        playButton?.SetActive(!loading);
        LoadingLabel?.SetActive(loading);
        LoadingIndicator?.SetActive(loading);
    }

    private void ShowPair(SceneObject? enabledButton, SceneObject? disabledButton, bool on)
    {
        if (CustomUI)
        {
            return;
        }

        if (enabledButton != null)
        {
            enabledButton!.SetActive(on);
        }

        if (disabledButton != null)
        {
            disabledButton!.SetActive(!on);
        }
    }
}
