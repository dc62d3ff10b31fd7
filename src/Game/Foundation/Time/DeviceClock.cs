using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The device's own date and time, which the game falls back on when no time service answers. Tests set
/// it to a chosen moment; every new run goes back to the real clock.
/// </summary>
public static class DeviceClock
{
    private static Func<DateTimeOffset> source = SystemClock;

    static DeviceClock() => Run.RegisterStaticReset(static () => source = SystemClock);

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => source().DateTime;

    public static DateTime UtcNow => source().UtcDateTime;

    /// <summary>The device's local date at midnight.</summary>
    public static DateTime Today => Now.Date;

    /// <summary>Makes the device clock read <paramref name="clock"/> until the next run starts.</summary>
    public static void Use(Func<DateTimeOffset> clock) => source = clock ?? throw new ArgumentNullException(nameof(clock));

    private static DateTimeOffset SystemClock() => DateTimeOffset.Now;
}
