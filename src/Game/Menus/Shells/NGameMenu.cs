using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// The shell of a shift: pause, resume, win, loss, restart and the way back to the menu. It owns the time
/// scale while the shift runs and tells the music through the hub whether the game runs.
/// </summary>
public partial class NGameMenu : Component
{
    public static NGameMenu? Instance;

    public bool DebugMode;

    /// <summary>When set the menu neither starts its states nor touches its standard controls.</summary>
    public bool CustomUI;

    public bool ShowPauseButtonInEditor = true;

    public bool UseKeyboardEvents = true;

    public float winTimeScale = 0.5f;

    public float lossTimeScale = 0.5f;

    public bool EventAppPause = true;

    public bool AutoResume;

    public bool BannerClickPause = true;

    public bool FullscreenShowPause = true;

    /// <summary>A request to pause resumes at once.</summary>
    public bool winNow;

    /// <summary>The time scale when the game was paused, restored on the return to normal play.</summary>
    public float cachedTimeScale = 1f;

    public bool showPauseButton = true;

    public int nextLevel;

    public string nextLevelName = "";

    public string LevelMode = "Standard";

    /// <summary>While set the back key is ignored.</summary>
    public bool hidden;

    public bool force_pause;

    /// <summary>Scaled seconds since the forced pause began; it stands still while paused.</summary>
    public float force_pause_timer;

    public float force_pause_time = 1.5f;

    public NGameMenuState st = NGameMenuState.Normal;

    public Canvas? TemplateRoot;

    public RectTransform? TemplateWidget;

    public RectTransform? UserWidget;

    public BannerSetup? BannerSetter;

    public SceneObject? pauseButton;

    public SceneObject? menuButton;

    public SceneObject? restartButton;

    public SceneObject? playBackButton;

    public SceneObject? nextLevelButton;

    public SceneObject? winLabel;

    public SceneObject? lossLabel;

    /// <summary>The driving controls, hidden while paused.</summary>
    public SceneObject? controlWidget;

    public SceneObject? notifyWidget;

    public SceneObject? buttonBGSprite;

    /// <summary>
    /// Builds this scene again when it is not in the build list and no "loadingAsset" can reopen it, as for a
    /// line opened straight from the command line.
    /// </summary>
    public Action? RebuildScene;

    private float loadedAt;

    static NGameMenu() => Run.RegisterStaticReset(ResetStatics);

    public NGameMenuState State => st;

    /// <summary>The Windows, macOS and Linux desktops: Escape pauses, so no pause button shows.</summary>
    public static bool IsStandalone => Run.Current.App.Platform is "Windows" or "OSX" or "Linux";

    private NGameMenuState state
    {
        get => st;
        set => ChangeState(value);
    }

    public void OnPauseButton_Click()
    {
        if (st == NGameMenuState.Pause)
        {
            return;
        }

        SafeAnalytics.ButtonClick("Pause");
        state = NGameMenuState.Pause;
    }

    public void OnPlayBackButton_Click()
    {
        if (st == NGameMenuState.Normal)
        {
            return;
        }

        SafeAnalytics.ButtonClick("Resume");
        EventAgregator.Invoke(EventNames.SpecialMusicOn);
        state = NGameMenuState.Normal;
        Time.TimeScale = TimeHeld ? 0f : 1f;
    }

    public void OnMenuButton_Click()
    {
        if (Stats.CharacterMode == 1)
        {
            AnalyticsGame.SessionPassangerLevelExit((int)(Time.Now - loadedAt));
        }

        SafeAnalytics.ButtonClick("MenuBtn");
        Time.TimeScale = 1f;
        state = NGameMenuState.Loading;
        CustomLevelLoader.LoadLevel(MenuSceneName);
    }

    public void OnRestartButton_Click()
    {
        SafeAnalytics.ButtonClick("Restart");
        state = NGameMenuState.Loading;
        AnalyticsGame.Replay();
        Restart();
    }

    public void OnNextLevelButton_Click()
    {
        SafeAnalytics.ButtonClick("NextLevel");
        state = NGameMenuState.Loading;
        if (nextLevelName != "")
        {
            CustomLevelLoader.LoadLevel(nextLevelName);
        }
        else
        {
            CustomLevelLoader.LoadLevel(nextLevel);
        }
    }

    public void LoadNextLevel(string sceneName)
    {
        state = NGameMenuState.Loading;
        CustomLevelLoader.LoadLevel(sceneName);
    }

    public void OnWon()
    {
        var scene = OwnScene;
        SafeAnalytics.LevelWin(scene.Name, LevelMode);
        if (scene.BuildIndex >= 0 && scene.BuildIndex + 1 == Run.Current.Scenes.BuildListCount)
        {
            SafeAnalytics.GameOver(LevelMode);
        }

        state = NGameMenuState.Win;
    }

    public void OnLost()
    {
        SafeAnalytics.LevelLose(OwnScene.Name, LevelMode);
        state = NGameMenuState.Loss;
    }

    protected override void Awake()
    {
        if (!OnePerScene.Claim(this, Instance))
        {
            return;
        }

        Instance = this;
        loadedAt = Time.Now;
        // No editor here: the desktops are standalone players, phones keep their pause button.
        if (IsStandalone)
        {
            showPauseButton = false;
        }

        if (DebugMode)
        {
            DebugHandlers("Set");
        }

        if (CustomLevelLoader.NeedPause)
        {
            CustomLevelLoader.NeedPause = false;
            Debug("HandleBannerFromLoading");
            if (!force_pause)
            {
                Invoke(nameof(ForcePause), 0.1f);
            }
        }
    }

    protected override void Start()
    {
        if (CustomUI)
        {
            return;
        }

        SetWidgets();
        DisableAllControls(false);
        ShellWidgets.SetAspectSources(BannerSetter?.menuWidget);
        Run.Current.App.SleepTimeout = ApplicationInfo.NeverSleep;
        if (NMenu.AutoUnlock)
        {
            nextLevel = OwnScene.BuildIndex + 1;
        }

        state = NGameMenuState.Normal;
        SafeAnalytics.StartLevel(OwnScene.Name, LevelMode);
        BannerSetter?.SetBanner();
    }

    /// <summary>The forced pause's guard, then one key check.</summary>
    protected override void Update()
    {
        if (force_pause)
        {
            if (force_pause_timer < force_pause_time)
            {
                force_pause_timer += Time.DeltaTime;
            }
            else
            {
                force_pause = false;
            }
        }

        if (!hidden && UseKeyboardEvents && Input.BackPressed)
        {
            OnEscapeClick();
        }
    }

    protected override void OnDestroy()
    {
        if (DebugMode)
        {
            DebugHandlers("Disable");
        }
    }

    private void ForcePause()
    {
        Debug("ForcePause try call");
        if (st != NGameMenuState.Normal || force_pause)
        {
            return;
        }

        Debug("ForcePause called");
        force_pause = true;
        force_pause_timer = 0f;
        OnEscapeClick();
    }

    private void OnEscapeClick()
    {
        switch (st)
        {
            case NGameMenuState.Win or NGameMenuState.Loss:
                OnMenuButton_Click();
                break;
            case NGameMenuState.Pause:
                state = NGameMenuState.Normal;
                break;
            case NGameMenuState.Normal:
                state = NGameMenuState.Pause;
                break;
        }
    }

    private void Debug(string message)
    {
        if (DebugMode)
        {
            CDebug.Log(message);
        }
    }

    private void DebugHandlers(string verb)
    {
        if (verb == "Set")
        {
            CDebug.Log("Set Handlers");
        }

        if (EventAppPause)
        {
            CDebug.Log(verb + " Pause Event Handler");
        }

        if (AutoResume)
        {
            CDebug.Log(verb + " Resume Event Handler");
        }

        if (BannerClickPause)
        {
            CDebug.Log(verb + " Banner Click Handler");
        }

        if (FullscreenShowPause)
        {
            CDebug.Log(verb + " Fullscreen Handler");
        }
    }
}
