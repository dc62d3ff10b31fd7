namespace Headway.Game.Line;

/// <summary>One thing wrong with a line: the file it is in, the id of the object at fault, and what is wrong.</summary>
public sealed record LineFileError(string File, string Id, string Message)
{
    public override string ToString() => $"{File}: {Id}: {Message}";
}
