using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A scene for crash tests: the shipped crash sounds, a mood at 80, the achievements a crash and a rescue
/// count, a note of every hub event and window a crash leads to.
/// </summary>
internal sealed class CrashRig : IDisposable
{
    public static readonly string[] Heard =
    [
        EventNames.PassangersPanic, EventNames.MiniGameCrash, EventNames.BrakeSpeed, EventNames.FireFightersScene,
    ];

    public const string SceneName = "crashes";

    public CrashRig(float frameSeconds = 0.02f)
    {
        Run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        Host.FrameSeconds = frameSeconds;
        UserSettings.soundVolume = 0.2f;
        Host.Run.Scenes.LoadScene(SceneName, _ => Build());
        Host.Step(2);
        foreach (var name in Heard)
        {
            EventAgregator.AddListener(name, () => Events.Add(name));
        }

        EventAgregator.AddListener(EventNames.CrashDamage, heavy => Damage.Add((bool)heavy));
        WindowAgregator.SetWindowHandler += Windows.Add;
    }

    public GameRun Run { get; }

    public HeadlessHost Host => Run.Host;

    public MoodManager Mood { get; private set; } = null!;

    public AchivementController Achivements { get; private set; } = null!;

    public FailContainer Fails { get; private set; } = null!;

    /// <summary>How many times the fail list started its crash report.</summary>
    public int CrashReports { get; private set; }

    public List<string> Events { get; } = [];

    public List<bool> Damage { get; } = [];

    public List<string> Windows { get; } = [];

    /// <summary>Lets the scene start, then sets the mood to 80.</summary>
    public void Settle()
    {
        Host.Step();
        Mood.MoodPercent = 80f;
    }

    /// <summary>The fail window's crash panel, when the window has been made and shows it.</summary>
    public bool CrashPanelShown =>
        new UiTestDriver(Host).TryFind($"{LineWindows.InterfaceName}/Canvas(Clone)/{EndTicketsHandler.FailWindow}") is { ActiveInHierarchy: true } window
        && window.Transform.Find(FailWindow.CrashPanelName) is { } panel && panel.SceneObject.ActiveInHierarchy;

    public int Count(string hubEvent) => Events.Count(e => e == hubEvent);

    public int Progress(string achievement) => Achivements.GetAchiv(achievement)!.current_progress;

    /// <summary>A head car with the shipped crash effects and sounds, standing; the player's unless told.</summary>
    public static MainTrain Head(bool isPlayer = true, bool forward = true)
    {
        var template = TrainRig.HeadTemplate(isPlayer);
        template.AddComponent<RouteFollower>();
        CrashEffects.Build(template, isPlayer, TrainRig.CarLengthM / 2f);
        var head = PlatformObject.Instantiate(template).GetComponent<MainTrain>()!;
        head.routeFollower!.forward = forward;
        return head;
    }

    /// <summary>The six effects that show, by object name, in the order the crash handler lists them.</summary>
    public static string[] Shown(CrashTrain crash) =>
        [.. new[] { crash.trashParticle, crash.bigTrashParticle, crash.cloudParticle, crash.smallSmokeParticle, crash.bigSmokeParticle, crash.flameParticle }
            .Where(e => e!.ActiveSelf).Select(e => e!.Name)];

    public void Dispose() => Run.Dispose();

    // Built with the scene, as a line's scene is, so the windows find their canvas when they are created.
    private void Build()
    {
        Fails = PenaltyServices.Build();
        Fails.setViewAfterCrashHandler += shown => CrashReports += shown ? 1 : 0;
        LineWindows.Build(LineFixture.Valid() with { name = SceneName });
        Mood = new SceneObject(nameof(MoodManager)).AddComponent<MoodManager>();
        Achivements = new SceneObject(nameof(AchivementController)).AddComponent<AchivementController>();
        Achivements.achivements.Add(new Achivement { id = "breaking_the_wall", max_progress = 100 });
        Achivements.achivements.Add(new Achivement { id = "savior", max_progress = 100 });
    }
}
