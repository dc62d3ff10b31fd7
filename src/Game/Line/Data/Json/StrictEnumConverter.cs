/*
 * Supplies a converter for any enum type the serializer meets: the factory closes the nested
 * Converter over that type, and the serializer then reads and writes through it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Headway.Game.Line;

/// <summary>Enums as their exact names: a name in other letter case, or a number, is an error.</summary>
internal sealed class StrictEnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    /// <summary>
    /// The enum type is known only at run time, so the generic converter has to be made by
    /// reflection.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var name = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            // The name is compared before parsing because Enum.Parse alone would also take digits
            // such as "1" or a comma-separated list of names.
            if (name is null || !Enum.GetNames<T>().Contains(name, StringComparer.Ordinal))
            {
                throw new JsonException($"'{name ?? "a non-text value"}' is not one of {string.Join(", ", Enum.GetNames<T>())}");
            }

            return Enum.Parse<T>(name);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
