using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The timed run's countdown: from the stored start value down by one each second of game time, so a pause
/// holds it. Every second counted is the run's time, kept as the best under "HighscoreSeconds" when longer.
/// </summary>
public class TimerRemainController : Component
{
    public const string HighscoreKey = "HighscoreSeconds";

    public float SecondsRemain;

    public int _totalSeconds;

    public TimeSpan timeSpan;

    public string timerTextView = "";

    private readonly RoutineWait second = Wait.Seconds(1f);

    /// <summary>The stored best, read once when the run starts; only this run writes it after that.</summary>
    private int best;

    static TimerRemainController() => Run.RegisterStaticReset(static () =>
    {
        UpdateTimerView = NoText;
        EndTimeHandler = NoEnd;
    });

    /// <summary>Raised with each new text of the countdown, "mm:ss".</summary>
    public static event Action<string> UpdateTimerView = NoText;

    /// <summary>Raised once, at the tick that finds less than a second left.</summary>
    public static event Action EndTimeHandler = NoEnd;

    /// <summary>Adds seconds to the countdown; the text follows at the next tick.</summary>
    public void AddSeconds(int secondsInput) => SecondsRemain += secondsInput;

    protected override void Start()
    {
        SecondsRemain = Stats.TotalSecondsGamePlay;
        best = PlayerPrefsHelper.GetInt(HighscoreKey, 0);
        SendText();
        StartRoutine(Tick());
    }

    private IEnumerator Tick()
    {
        while (true)
        {
            yield return second;
            if (SecondsRemain < 1f)
            {
                EndTimeHandler();
                yield break;
            }

            SecondsRemain -= 1f;
            _totalSeconds += 1;
            if (_totalSeconds > best)
            {
                best = _totalSeconds;
                PlayerPrefsHelper.SetInt(HighscoreKey, best);
            }

            SendText();
        }
    }

    private void SendText()
    {
        timeSpan = TimeSpan.FromSeconds(SecondsRemain);
        timerTextView = ClockText.MinutesSeconds(timeSpan);
        UpdateTimerView(timerTextView);
    }

    private static void NoText(string text)
    {
    }

    private static void NoEnd()
    {
    }
}
