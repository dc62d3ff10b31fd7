namespace Headway.Game.Line;

/// <summary>A one-shot sound of the scenery for the player's train.</summary>
public sealed record ItemAudioInfo : RouteActionInfo
{
    /// <summary>Resource path of the clip; none plays nothing.</summary>
    public string? item { get; init; }

    public float pitch { get; init; } = 1f;

    public float volume { get; init; } = 1f;
}
