/*
 * Holds one livery slot's pattern number and two colours, and turns them into JSON text and back.
 * ToJson writes the record through WriteColor; TryFill reads it through TryReadColor and
 * TryChannel, which fall back to the present value for a missing member, so a partial record works
 * as a patch. The fields are assigned only once the whole text has passed.
 */
using System.Text;
using System.Text.Json;
using Headway.Platform;

namespace Headway.Game.Train;

public partial class TrainColor
{
    /// <summary>One livery slot: the body pattern and its two colours.</summary>
    public sealed class TrainMaterial
    {
        public int maskNum;

        public Color baseColor = Color.Clear;

        public Color lineColor = Color.Clear;

        public TrainMaterial Copy() => new() { maskNum = maskNum, baseColor = baseColor, lineColor = lineColor };

        /// <summary>The slot as stored: "maskNum", "baseColor", "lineColor", each colour "r", "g", "b", "a".</summary>
        public string ToJson()
        {
            using var buffer = new MemoryStream();
            // The inner block disposes the writer before the bytes are taken, which flushes what
            // it still holds; without that the text could come out cut off.
            using (var writer = new Utf8JsonWriter(buffer))
            {
                writer.WriteStartObject();
                writer.WriteNumber("maskNum", maskNum);
                WriteColor(writer, "baseColor", baseColor);
                WriteColor(writer, "lineColor", lineColor);
                writer.WriteEndObject();
            }

            return Encoding.UTF8.GetString(buffer.ToArray());
        }

        /// <summary>Overwrites the members the text holds and keeps the rest; false, changing nothing, when the text is not a slot record.</summary>
        public bool TryFill(string text)
        {
            try
            {
                using var document = JsonDocument.Parse(text);
                var root = document.RootElement;
                if (root.ValueKind != JsonValueKind.Object)
                {
                    return false;
                }

                // Starts at the present number, which stands if the member is missing; a string, a
                // fraction such as 1.5 or a number outside the int range refuses the whole record.
                var mask = maskNum;
                if (root.TryGetProperty("maskNum", out var number) && (number.ValueKind != JsonValueKind.Number || !number.TryGetInt32(out mask)))
                {
                    return false;
                }

                if (!TryReadColor(root, "baseColor", baseColor, out var first) || !TryReadColor(root, "lineColor", lineColor, out var second))
                {
                    return false;
                }

                (maskNum, baseColor, lineColor) = (mask, first, second);
                return true;
            }
            catch (JsonException)
            {
                return false;
            }
        }

        /// <summary>
        /// Channels must be finite, as the JSON writer throws on NaN and infinity.
        /// </summary>
        private static void WriteColor(Utf8JsonWriter writer, string name, Color color)
        {
            writer.WriteStartObject(name);
            writer.WriteNumber("r", color.R);
            writer.WriteNumber("g", color.G);
            writer.WriteNumber("b", color.B);
            writer.WriteNumber("a", color.A);
            writer.WriteEndObject();
        }

        /// <summary>
        /// A missing colour succeeds with the kept one, and a partial colour replaces only the
        /// channels it names: {"a":0.5} over (1, 0, 0, 1) gives (1, 0, 0, 0.5).
        /// </summary>
        private static bool TryReadColor(JsonElement root, string name, Color kept, out Color color)
        {
            color = kept;
            if (!root.TryGetProperty(name, out var element))
            {
                return true;
            }

            if (element.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            // The single & runs all four reads even after one fails, so each out variable is
            // assigned before the colour is built.
            var ok = TryChannel(element, "r", kept.R, out var r) & TryChannel(element, "g", kept.G, out var g)
                & TryChannel(element, "b", kept.B, out var b) & TryChannel(element, "a", kept.A, out var a);
            color = new Color(r, g, b, a);
            return ok;
        }

        private static bool TryChannel(JsonElement color, string name, float kept, out float value)
        {
            value = kept;
            if (!color.TryGetProperty(name, out var element))
            {
                return true;
            }

            // A number too large for a float can parse as infinity, so finiteness is checked as
            // well.
            return element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out value) && float.IsFinite(value);
        }
    }
}
