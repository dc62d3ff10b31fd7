using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>
/// An offer's countdown: one tick a second of real time, so it runs while the game is paused, from its
/// authored start down to zero; the first tick comes at once. Disabled it stops, and enabled again it goes on
/// from where it stood.
/// </summary>
public class Timer : Component
{
    public int startValue;

    /// <summary>Raised when the countdown passes five seconds left.</summary>
    public UiEvent OnFiveSecondsLeft = new();

    /// <summary>Seconds left after the latest tick.</summary>
    public float tempValue;

    public bool inited;

    private Routine? countdown;

    /// <summary>Raised with the seconds left at each tick.</summary>
    public event Action<TimeSpan> OnTick = static _ => { };

    protected override void Awake()
    {
        tempValue = startValue;
        inited = true;
        countdown = StartRoutine(Countdown(startValue));
    }

    protected override void OnEnable()
    {
        if (inited && countdown == null)
        {
            countdown = StartRoutine(Countdown((int)tempValue));
        }
    }

    protected override void OnDisable()
    {
        StopRoutine(countdown);
        countdown = null;
    }

    private IEnumerator Countdown(int from)
    {
        var t = from;
        while (t > 0)
        {
            if (t == 5)
            {
                OnFiveSecondsLeft.Invoke();
            }

            t -= 1;
            tempValue = t;
            OnTick(TimeSpan.FromSeconds(t));
            yield return Wait.RealSeconds(1f);
        }
    }
}
