using Headway.Platform;
using System.Globalization;

namespace Headway.Game.Foundation;

/// <summary>A format text whose "{0}", "{1}" … take the texts of <see cref="inputTexts"/>.</summary>
public sealed class IngoingFormatedText : AbstractIngoingText
{
    public AbstractIngoingText? formatedText;

    public AbstractIngoingText?[] inputTexts = [];

    public override string Text
    {
        get
        {
            var format = formatedText?.Text ?? "";
            var inputs = inputTexts.Select(static t => (object)(t?.Text ?? "")).ToArray();
            try
            {
                return string.Format(CultureInfo.InvariantCulture, format, inputs);
            }
            catch (FormatException)
            {
                // A table text asking for more parts than were given shows as written, not as a crash.
                Log.Warning("Ingoing text: \"" + format + "\" does not take " + inputs.Length + " parts");
                return format;
            }
        }
    }
}
