namespace Headway.Game.Line;

/// <summary>An opened line bundle, or the errors that kept it from opening.</summary>
public sealed record LineBundleReadResult(LineBundleManifest? Manifest, LineFile? Line, IReadOnlyList<LineFileError> Errors)
{
    public bool Succeeded => Line is not null && Errors.Count == 0;
}
