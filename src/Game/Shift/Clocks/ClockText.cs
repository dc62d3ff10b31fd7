namespace Headway.Game.Shift;

/// <summary>Clock texts written into a buffer, two digits a field, so a clock ticking every second makes no string.</summary>
public static class ClockText
{
    /// <summary>Writes "mm:ss" at <paramref name="at"/>; returns the position after it.</summary>
    public static int MinutesSeconds(Span<char> into, int at, int minutes, int seconds)
    {
        at = TwoDigits(into, at, minutes);
        into[at++] = ':';
        return TwoDigits(into, at, seconds);
    }

    /// <summary>Writes "hh:mm:ss" at <paramref name="at"/>; returns the position after it.</summary>
    public static int HoursMinutesSeconds(Span<char> into, int at, int hours, int minutes, int seconds)
    {
        at = TwoDigits(into, at, hours);
        into[at++] = ':';
        return MinutesSeconds(into, at, minutes, seconds);
    }

    /// <summary>The minutes and seconds of <paramref name="duration"/>, "mm:ss"; hours are left out.</summary>
    public static string MinutesSeconds(TimeSpan duration)
    {
        Span<char> text = stackalloc char[8];
        return new string(text[..MinutesSeconds(text, 0, duration.Minutes, duration.Seconds)]);
    }

    // Values beyond two digits keep all of theirs; a negative one shows its sign.
    private static int TwoDigits(Span<char> into, int at, int value)
    {
        if (value is >= 0 and < 100)
        {
            into[at] = (char)('0' + (value / 10));
            into[at + 1] = (char)('0' + (value % 10));
            return at + 2;
        }

        value.TryFormat(into[at..], out var written, "00", System.Globalization.CultureInfo.InvariantCulture);
        return at + written;
    }
}
