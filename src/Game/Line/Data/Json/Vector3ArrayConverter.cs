/*
 * Converts vectors to and from three-number arrays, sharing the finite check of
 * FiniteSingleConverter. A successful read leaves the reader on the closing bracket, as the
 * serializer requires of a converter.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Headway.Game.Line;

/// <summary>Reads and writes a vector as a short <c>[x, y, z]</c> array, so a line file stays readable.</summary>
internal sealed class Vector3ArrayConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("a vector must be an array [x, y, z]");
        }

        Span<float> parts = stackalloc float[3];
        var count = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Testing the count before storing keeps the index within the three slots: [1, 2, 3,
            // 4] fails at the 4. A nested array or a null fails on its token type.
            if (reader.TokenType != JsonTokenType.Number || count == 3)
            {
                throw new JsonException("a vector must be an array of three numbers [x, y, z]");
            }

            parts[count++] = FiniteSingleConverter.ReadFinite(ref reader);
        }

        // Catches short arrays, such as [1, 2], which ends the loop with a count of 2.
        if (count != 3)
        {
            throw new JsonException("a vector must be an array of three numbers [x, y, z]");
        }

        return new Vector3(parts[0], parts[1], parts[2]);
    }

    /// <summary>
    /// Written raw to stay on one line; with indented output, the writer's own array calls would
    /// put each number on a separate line.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        writer.WriteRawValue($"[{Number(value.X)}, {Number(value.Y)}, {Number(value.Z)}]", skipInputValidation: true);

    // Shortest round-trip text, never a culture's decimal comma, and no "-0".
    private static string Number(float value) => value == 0f ? "0" : value.ToString(CultureInfo.InvariantCulture);
}
