using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>The three grades of a deviation from the timetable: up to 5 s good, up to 10 s not enough, beyond that bad.</summary>
public static class DeviationColors
{
    public const int GoodSeconds = 5;

    public const int NotEnoughSeconds = 10;

    public static Color Of(int deviationSeconds, Color good, Color notEnough, Color bad)
    {
        var off = Math.Abs((long)deviationSeconds);
        return off <= GoodSeconds ? good : off <= NotEnoughSeconds ? notEnough : bad;
    }
}
