using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// What was wrong with the files read at start-up, shown over every scene: the settings file, the build
/// configuration files, the text tables. It stays <see cref="ShowSeconds"/> (or until Enter, Escape or a click),
/// then the game goes on, or, when a file it cannot do without is faulty, quits with <see cref="ExitCode"/>.
/// </summary>
public class StartupNotice : Component
{
    public const float ShowSeconds = 12f;

    /// <summary>The executable's exit code when a build configuration file stopped the game.</summary>
    public const int FaultyFilesExitCode = 3;

    public const string SettingsKey = "startup_settings_faulty";
    public const string BuildFilesKey = "startup_build_files_faulty";

    /// <summary>Faults shown per file; the log holds them all.</summary>
    public const int MaxShownFaults = 6;

    private const int MaxShownFaultLength = 160;

    // The text tables cannot speak for themselves when they are what failed, so this one is in both languages here.
    private const string TextsFaulty = "The game's texts could not be read; screens show their keys instead.\n" +
        "Texty hry nelze načíst; obrazovky místo nich ukazují klíče.";

    private static readonly List<string> Notices = [];
    private static bool quitWhenShown;

    /// <summary>The notice of this run; none until the first scene makes it.</summary>
    public static StartupNotice? Instance;

    /// <summary>What the executable returns when the run ends: 0 unless a start-up file stopped the game.</summary>
    public static int ExitCode;

    public SceneObject? Panel;

    public Text? Message;

    private float hideAt;

    static StartupNotice() => Run.RegisterStaticReset(static () =>
    {
        Notices.Clear();
        quitWhenShown = false;
        Instance = null;
        ExitCode = 0;
    });

    /// <summary>A start-up file stopped the game: it quits once the notice has been shown, and goes nowhere else meanwhile.</summary>
    public static bool Stopping => quitWhenShown || ExitCode != 0;

    /// <summary>The notices shown so far in this run, each a heading and its faults.</summary>
    public static IReadOnlyList<string> Shown => Notices;

    /// <summary>Shows the faults of one file under the heading of <paramref name="headingKey"/>, in the player's language.</summary>
    public static void Add(string headingKey, IReadOnlyCollection<string> faults) =>
        AddText(Localizator.GetString(headingKey), faults);

    /// <summary>The text tables are broken: says so in English and Czech, whatever the tables hold.</summary>
    public static void AddTextsFaulty(string fault) => AddText(TextsFaulty, [fault]);

    /// <summary>
    /// The game cannot go on: once the notice has been shown the game quits and the executable returns
    /// <paramref name="exitCode"/>. With no notice to show it in (a run without the first scene), it quits at once.
    /// </summary>
    public static void QuitAfterShowing(int exitCode)
    {
        ExitCode = exitCode;
        if (Instance == null)
        {
            Run.Current.RequestQuit();
            return;
        }

        quitWhenShown = true;
        Instance.Refresh();
    }

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(SceneObject);
    }

    protected override void Start()
    {
        if (GameSettings.Current.Faults.Count > 0)
        {
            Add(SettingsKey, [.. GameSettings.Current.Faults]);
        }

        Refresh();
    }

    protected override void Update()
    {
        if (Panel == null || !Panel.ActiveSelf)
        {
            return;
        }

        var dismissed = Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Escape) || Input.GetMouseButtonDown(MouseButton.Left);
        if (Time.RealTimeSinceStartup < hideAt && !dismissed)
        {
            return;
        }

        if (quitWhenShown)
        {
            Run.Current.RequestQuit();
            return;
        }

        Notices.Clear();
        Panel.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void AddText(string heading, IReadOnlyCollection<string> faults)
    {
        var shown = faults.Take(MaxShownFaults).Select(f => f.Length <= MaxShownFaultLength ? f : f[..MaxShownFaultLength] + "…");
        var more = faults.Count > MaxShownFaults ? $"\n(+{faults.Count - MaxShownFaults})" : "";
        Notices.Add(heading + "\n" + string.Join("\n", shown) + more);
        Instance?.Refresh();
    }

    private void Refresh()
    {
        if (Panel == null || Notices.Count == 0)
        {
            return;
        }

        Panel.SetActive(true);
        if (Message != null)
        {
            Message.Content = string.Join("\n\n", Notices);
        }

        hideAt = Time.RealTimeSinceStartup + ShowSeconds;
    }
}
