using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// The main menu's shell: which standard controls show in each state, the wait for localisation, the back
/// key, the sound and music switches and the start of the game. Its single instance is present while the
/// menu scene is loaded.
/// </summary>
/// <remarks>It starts before the rest of its scene, so the volume bars show the settings it reads.</remarks>
[ExecutionOrder(-100)]
public partial class NMenu : Component
{
    public static NMenu? Instance;

    public bool DebugMode;

    /// <summary>The first press of play opens <see cref="SelectLevelPanel"/>; the second starts the game.</summary>
    public bool HasSelectLevelMenu;

    public bool HasStatisticMenu;

    /// <summary>When set the menu leaves its standard controls and the banner alone.</summary>
    public bool CustomUI;

    /// <summary>The back key is honoured.</summary>
    public bool UseKeyboardEvents = true;

    public bool ShowExitButton;

    public Canvas? TemplateRoot;

    public RectTransform? TemplateWidget;

    public RectTransform? UserWidget;

    public BannerSetup? BannerSetter;

    public SceneObject? playButton;

    public SceneObject? exitButton;

    public SceneObject? backButton;

    public SceneObject? settingsButton;

    /// <summary>Shown while sound is on; pressing it switches sound off.</summary>
    public SceneObject? soundEnabledButton;

    public SceneObject? soundDisabledButton;

    /// <summary>Shown while music is on; pressing it switches music off.</summary>
    public SceneObject? musicEnabledButton;

    public SceneObject? musicDisabledButton;

    public SceneObject? LoadingLabel;

    /// <summary>Shown while the menu waits for localisation and while the next scene loads.</summary>
    public SceneObject? LoadingIndicator;

    public SceneObject? SettingsPanel;

    public SceneObject? SelectLevelPanel;

    public SceneObject? StatisticButton;

    public SceneObject? StatisticPanel;

    /// <summary>The current state: loading until localisation is ready, then normal.</summary>
    public NMenuState st = NMenuState.Loading;

    /// <summary>While set the back key is ignored.</summary>
    public bool hidden;

    static NMenu() => Run.RegisterStaticReset(ResetStatics);

    public NMenuState State => st;

    private NMenuState state
    {
        get => st;
        set
        {
            Time.TimeScale = 1f;
            st = value;
            switch (value)
            {
                case NMenuState.Normal:
                    ShowNormal();
                    break;
                case NMenuState.Settings:
                    ShowSettings();
                    break;
                case NMenuState.Select:
                    ShowSelect();
                    break;
                case NMenuState.Statistic:
                    ShowStatistic();
                    break;
                case NMenuState.Loading:
                    ShowLoading();
                    break;
            }
        }
    }

    /// <summary>The sound button that shows sound as on: pressing it switches sound off.</summary>
    public void OnSoundEnabledButton_Click()
    {
        SafeAnalytics.ButtonClick("soundEnabledButton.name");
        UserSettings.SetSoundEnabled(false);
        SwitchSoundButton();
    }

    public void OnSoundDisabledButton_Click()
    {
        SafeAnalytics.ButtonClick("soundDisabledButton.name");
        UserSettings.SetSoundEnabled(true);
        SwitchSoundButton();
    }

    /// <summary>The music button that shows music as on: pressing it switches music off.</summary>
    public void OnMusicEnabledButton_Click()
    {
        SafeAnalytics.ButtonClick("musicEnabledButton.name");
        UserSettings.SetMusicEnabled(false);
        SwitchMusicButton();
    }

    public void OnMusicDisabledButton_Click()
    {
        SafeAnalytics.ButtonClick("musicDisabledButton.name");
        UserSettings.SetMusicEnabled(true);
        SwitchMusicButton();
    }

    /// <summary>Shows the button of the sound switch's current state.</summary>
    public void SwitchSoundButton() => ShowPair(soundEnabledButton, soundDisabledButton, UserSettings.SoundEnabled);

    public void SwitchMusicButton() => ShowPair(musicEnabledButton, musicDisabledButton, UserSettings.MusicEnabled);

    /// <summary>Opens the selection panel first when there is one; otherwise, or from the panel, starts the game.</summary>
    public void OnPlayButton_Click()
    {
        if (HasSelectLevelMenu && st == NMenuState.Normal)
        {
            if (SelectLevelPanel != null)
            {
                SafeAnalytics.ButtonClick(SelectLevelPanel.Name);
            }

            state = NMenuState.Select;
            return;
        }

        SafeAnalytics.ButtonClick(playButton?.Name);
        state = NMenuState.Loading;
        if (NextLevelName != "")
        {
            CustomLevelLoader.LoadLevel(NextLevelName);
        }
        else
        {
            CustomLevelLoader.LoadLevel(OwnScene.BuildIndex + NextLevel);
        }
    }

    public void OnSettingsButton_Click()
    {
        SafeAnalytics.ButtonClick(settingsButton?.Name);
        state = NMenuState.Settings;
    }

    public void OnBackButton_Click()
    {
        SafeAnalytics.ButtonClick("backButton.name");
        state = NMenuState.Normal;
    }

    public void OnStatisticButton_Click()
    {
        SafeAnalytics.ButtonClick("StatisticButton.name");
        state = NMenuState.Statistic;
    }

    /// <summary>Only reports: leaving the application is the quit button's.</summary>
    public void OnExitButton_Click() => SafeAnalytics.ButtonClick(exitButton != null ? exitButton.Name : "ExitButton");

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

    protected override void Start()
    {
        if (!CustomUI)
        {
            StatisticButton?.SetActive(true);
            SetWidgets();
            BannerSetter?.menuWidget?.Transform.Parent?.SceneObject.SetActive(true);
            DisableAllControls(false);
            ShellWidgets.SetAspectSources(BannerSetter?.menuWidget);
        }

        UserSettings.ReadPrefs();
        state = NMenuState.Loading;
        Run.Current.App.SleepTimeout = ApplicationInfo.NeverSleep;
        StartRoutine(WaitLocalization());
    }

    /// <summary>One key check a frame.</summary>
    protected override void Update()
    {
        if (!hidden && UseKeyboardEvents && Input.BackPressed)
        {
            OnEscapeClick();
        }
    }

    // Localisation is made ready by the loading scene or by any first lookup; the menu shows once it is.
    private IEnumerator WaitLocalization()
    {
        while (!Localizator.isInited)
        {
            yield return null;
        }

        state = NMenuState.Normal;
    }

    private void OnEscapeClick()
    {
        switch (st)
        {
            case NMenuState.Normal:
                if (!IsIPhone)
                {
                    OnExitButton_Click();
                }

                break;
            case NMenuState.Settings or NMenuState.Select or NMenuState.Statistic:
                Time.TimeScale = 1f;
                st = NMenuState.Normal;
                ShowNormal();
                SafeAnalytics.ButtonClick("backButton.name");
                break;
        }
    }

    private Scene OwnScene => SceneObject.Scene ?? Run.Current.Scenes.ActiveScene;

    private static bool IsIPhone => Run.Current.App.Platform == "IPhonePlayer";
}
