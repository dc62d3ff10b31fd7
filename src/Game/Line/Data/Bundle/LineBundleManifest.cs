namespace Headway.Game.Line;

/// <summary>The manifest.json of a line bundle: which format it is, which line, where its line file is, and which edition.</summary>
public sealed record LineBundleManifest
{
    public const int CurrentFormatVersion = 1;

    public required int formatVersion { get; init; }

    /// <summary>The line's name; the line file inside must carry the same.</summary>
    public required string lineName { get; init; }

    /// <summary>Name of the line file entry, a plain file name at the archive's top level.</summary>
    public required string lineFile { get; init; }

    /// <summary>The edition of this line's content; a newer edition replaces a cached one.</summary>
    public required int contentVersion { get; init; }
}
