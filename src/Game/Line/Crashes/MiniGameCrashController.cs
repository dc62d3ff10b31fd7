using System.Collections;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Goals;
using Headway.Game.Shift;

/// <summary>
/// The rescue game after a crash: the scene's fire-fighter cut scene, then the crash report unless the scene
/// reports a win first. Its timed form counts down in a view; while it runs, the rest of the shift holds back:
/// no missed-station ticket, no stop-accuracy game, no route choice.
/// </summary>
public class MiniGameCrashController : Component
{
    /// <summary>How long the cut scene has before the loss is reported.</summary>
    public const float LossDelaySeconds = 5f;

    /// <summary>True while the rescue countdown runs.</summary>
    public static bool isPlaing;

    public MiniGameCrashView? view;

    public Action onStart = static () => { };

    public Action onWin = static () => { };

    public Action onLoose = static () => { };

    /// <summary>Hears the seconds left, as a list holding one int.</summary>
    public Action<List<object>> onChange = static _ => { };

    /// <summary>Seconds left on the countdown.</summary>
    public int duration = 180;

    public FailContainer? containerFails;

    static MiniGameCrashController() => Run.RegisterStaticReset(static () => isPlaing = false);

    /// <summary>The rescue after a crash: the cut scene now, the loss after 5 s unless a win comes first.</summary>
    public void StartMiniGame()
    {
        EventAgregator.Invoke(EventNames.FireFightersScene);
        Invoke(nameof(Loose), LossDelaySeconds);
    }

    /// <summary>The timed rescue: a countdown from <paramref name="seconds"/>; does nothing while one runs.</summary>
    public void StartMiniGame(int seconds)
    {
        if (isPlaing)
        {
            return;
        }

        duration = seconds;
        if (view != null)
        {
            view!.Activate(this);
        }

        StartRoutine(Countdown(seconds));
        onStart();
        isPlaing = true;
    }

    public void Win()
    {
        StopAllRoutines();

        // A rescue reported as won must not still end in the crash report.
        CancelInvoke(nameof(Loose));
        if (AchivementController.Instance != null)
        {
            AchivementController.Instance!.SetAchiv("savior");
        }

        onWin();
        isPlaing = false;
    }

    public void Loose()
    {
        StopAllRoutines();
        onLoose();
        WindowAgregator.SetWindowHandler(EndTicketsHandler.FailWindow);
        if (containerFails != null)
        {
            containerFails!.ActivateAfterCrash(null);
        }

        isPlaing = false;
    }

    /// <summary>Makes the shift's passengers panic; for the scene to bind.</summary>
    public void PassangersPanic() => EventAgregator.Invoke(EventNames.PassangersPanic);

    protected override void Awake() => containerFails = FindObjectOfType<FailContainer>();

    protected override void OnEnable()
    {
        if (isPlaing)
        {
            StartRoutine(Countdown(duration));
        }

        EventAgregator.AddListener(EventNames.MiniGameCrash, StartMiniGame);
        EventAgregator.AddListener(EventNames.MiniGameWin, Win);
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.MiniGameCrash, StartMiniGame);
        EventAgregator.RemoveListener(EventNames.MiniGameWin, Win);
        isPlaing = false;
    }

    private IEnumerator Countdown(int seconds)
    {
        duration = seconds;
        while (duration > 0)
        {
            onChange([duration]);
            yield return Wait.Seconds(1f);
            duration -= 1;
        }

        Loose();
    }
}
