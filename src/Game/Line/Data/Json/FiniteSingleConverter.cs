/*
 * Converts the floats of line JSON, with ReadFinite static so that Vector3ArrayConverter can hold
 * a vector's parts to the same check.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Headway.Game.Line;

/// <summary>Single-precision numbers that must fit: a value too large for a float would otherwise read as infinity.</summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public static float ReadFinite(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            throw new JsonException("expected a number");
        }

        // GetSingle turns a number such as 1e39 into infinity instead of failing, so the check has
        // to follow the read.
        var value = reader.GetSingle();
        return float.IsFinite(value) ? value : throw new JsonException("a number is too large for the game");
    }

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadFinite(ref reader);

    /// <summary>
    /// Negative zero equals 0f, so it too is written as "0".
    /// </summary>
    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value == 0f ? "0" : value.ToString(CultureInfo.InvariantCulture), skipInputValidation: true);
}
