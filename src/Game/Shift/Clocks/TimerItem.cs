using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// A platform clock: the time of day, from an hour set by the weather, and the minutes and seconds since a
/// train last left the platform, both moving on each second of game time.
/// </summary>
public class TimerItem : Component
{
    public TextMesh? text;

    public TimeSpan GameTime;

    public TimeSpan timer;

    public int secondLeft;

    public int minuteLeft;

    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    private readonly RoutineWait second = Wait.Seconds(1f);

    /// <summary>The clock's hour at the start for a weather: day, evening or night.</summary>
    public static int StartHour(int weather) => weather switch
    {
        1 => 15,
        2 => 21,
        _ => 14,
    };

    /// <summary>Time since departure starts again from zero.</summary>
    public void ResetTimer()
    {
        secondLeft = 0;
        minuteLeft = 0;
        timer = TimeSpan.Zero;
    }

    public void checkTime()
    {
        timer += OneSecond;
        GameTime += OneSecond;
        secondLeft = timer.Seconds;
        minuteLeft = timer.Minutes;
        if (text != null)
        {
            Span<char> shown = stackalloc char[16];
            var at = ClockText.HoursMinutesSeconds(shown, 0, GameTime.Hours, GameTime.Minutes, GameTime.Seconds);
            shown[at++] = ' ';
            shown[at++] = ' ';
            at = ClockText.MinutesSeconds(shown, at, minuteLeft, secondLeft);
            text.SetText(shown[..at]);
        }
    }

    protected override void Awake() => GameTime = TimeSpan.FromHours(StartHour(Stats.WeatherType));

    protected override void Start()
    {
        text = GetComponent<TextMesh>() ?? GetComponentInChildren<TextMesh>();
        StartRoutine(Ticking());
    }

    private IEnumerator Ticking()
    {
        while (true)
        {
            checkTime();
            yield return second;
        }
    }
}
