namespace Headway.Platform;

/// <summary>What a host chooses for a run.</summary>
public sealed record RunOptions
{
    /// <summary>The preferences store; an in-memory one when not given.</summary>
    public IPreferenceStore? Store { get; init; }

    /// <summary>The folder of resource files (content/Resources); none when null.</summary>
    public string? ResourcesRoot { get; init; }

    public int? RandomSeed { get; init; }

    /// <summary>Device and application facts; headless runs get a stand-in with an English system and a fixed device id.</summary>
    public ApplicationInfo? App { get; init; }
}
