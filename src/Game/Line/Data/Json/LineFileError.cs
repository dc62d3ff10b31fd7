namespace Headway.Game.Line;

/// <summary>
/// One thing wrong with a line: the file it is in, the id of the object at fault, and what is wrong. A hostile
/// file can make any of them long, so each is cut to a length that still reads in a log line or on screen.
/// </summary>
public sealed record LineFileError(string File, string Id, string Message)
{
    public const int MaxShownIdLength = LineLimits.MaxIdLength;
    public const int MaxShownMessageLength = 400;

    public string File { get; init; } = Cut(File, MaxShownMessageLength);

    public string Id { get; init; } = Cut(Id, MaxShownIdLength);

    public string Message { get; init; } = Cut(Message, MaxShownMessageLength);

    public override string ToString() => $"{File}: {Id}: {Message}";

    private static string Cut(string text, int max) => text.Length <= max ? text : text[..(max - 1)] + "…";
}
