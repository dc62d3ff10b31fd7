namespace Headway.Game.Economy;

/// <summary>How long one cycle of a timed bonus lasts.</summary>
public sealed class BonusDuration
{
    public enum TimePeriod
    {
        Seconds = 0,
        Minutes = 1,
        Hours = 2,
        Days = 3,
    }

    public TimePeriod periodType = TimePeriod.Seconds;

    public int period = 30;

    public TimeSpan DurationAsTimeSpan => GetSelectedTime();

    // An unknown period type counts as days, the longest wait, so a bad asset never pays too often.
    public TimeSpan GetSelectedTime() => periodType switch
    {
        TimePeriod.Seconds => TimeSpan.FromSeconds(period),
        TimePeriod.Minutes => TimeSpan.FromMinutes(period),
        TimePeriod.Hours => TimeSpan.FromHours(period),
        _ => TimeSpan.FromDays(period),
    };
}
