using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// A one-second ticker of clock texts: minutes and seconds from its authored offsets, and the device's time of
/// day with them. Ticks in game time while enabled, the first at once.
/// </summary>
public class Timer : Component
{
    public int second;

    public int minute;

    public int secondLeft;

    public int minuteLeft;

    public TimeSpan timer = TimeSpan.Zero;

    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    private readonly RoutineWait wait = Wait.Seconds(1f);

    private Routine? ticking;

    static Timer() => Run.RegisterStaticReset(static () =>
    {
        tickGameTime = NoText;
        tickIntervalsTime = NoText;
    });

    /// <summary>The device's time of day, two spaces, then "mm:ss" of the ticker.</summary>
    public static event Action<string> tickGameTime = NoText;

    /// <summary>"mm:ss" of the ticker.</summary>
    public static event Action<string> tickIntervalsTime = NoText;

    public void Tick()
    {
        timer += OneSecond;
        secondLeft = second + timer.Seconds;
        minuteLeft = minute + timer.Minutes;
        Span<char> text = stackalloc char[32];
        var intervals = ClockText.MinutesSeconds(text, 0, minuteLeft, secondLeft);
        tickIntervalsTime(new string(text[..intervals]));
        var now = DeviceClock.Now;
        var at = ClockText.HoursMinutesSeconds(text, 0, now.Hour, now.Minute, now.Second);
        text[at++] = ' ';
        text[at++] = ' ';
        at = ClockText.MinutesSeconds(text, at, minuteLeft, secondLeft);
        tickGameTime(new string(text[..at]));
    }

    protected override void OnEnable() => ticking = StartRoutine(Ticking());

    protected override void OnDisable()
    {
        StopRoutine(ticking);
        ticking = null;
    }

    private IEnumerator Ticking()
    {
        while (true)
        {
            Tick();
            yield return wait;
        }
    }

    private static void NoText(string text)
    {
    }
}
