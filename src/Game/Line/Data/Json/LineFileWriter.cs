using System.Text.Json;

namespace Headway.Game.Line;

/// <summary>Writes a line file as indented JSON; the same line always gives the same text.</summary>
public static class LineFileWriter
{
    public static string Write(LineFile line) => JsonSerializer.Serialize(line, LineJson.Options) + "\n";
}
