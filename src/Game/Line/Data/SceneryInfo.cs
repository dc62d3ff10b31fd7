namespace Headway.Game.Line;

/// <summary>A piece of scenery: a kind and the volume it fills.</summary>
public sealed record SceneryInfo
{
    public required string id { get; init; }

    public required SceneryKind kind { get; init; }

    public required BoxInfo box { get; init; }
}
