/*
 * Builds the tagged string at each read, so a changed colour or inner text shows the next time it
 * is read.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The inner text in a colour tag.</summary>
public sealed class IngoingColor : AbstractIngoingText
{
    public AbstractIngoingText? abstractIngoingText;

    public Color color = Color.White;

    public override string Text => string.Format(
        System.Globalization.CultureInfo.InvariantCulture,
        "<color=#{0}>{1}</color>",
        Hex(color),
        abstractIngoingText?.Text ?? "");

    /// <summary>Six upper-case hex digits, RRGGBB.</summary>
    public static string Hex(Color color) => Channel(color.R) + Channel(color.G) + Channel(color.B);

    /// <summary>
    /// Clamping keeps the channel within two digits: 0.5 gives 127.5, rounded to 128, hence "80".
    /// </summary>
    private static string Channel(float value) =>
        ((int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f)).ToString("X2", System.Globalization.CultureInfo.InvariantCulture);
}
