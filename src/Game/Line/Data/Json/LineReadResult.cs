namespace Headway.Game.Line;

/// <summary>A read line file, or the errors that kept it from being read.</summary>
public sealed record LineReadResult(LineFile? Line, IReadOnlyList<LineFileError> Errors)
{
    public bool Succeeded => Line is not null && Errors.Count == 0;
}
