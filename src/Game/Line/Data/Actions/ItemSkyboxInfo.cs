namespace Headway.Game.Line;

/// <summary>Switches the cameras' sky box: <c>SetSkybox</c> for trains travelling in <c>forward</c>, inverted otherwise.</summary>
public sealed record ItemSkyboxInfo : RouteActionInfo
{
    public bool forward { get; init; }

    public bool SetSkybox { get; init; }

    public bool SkyBoxStartGame { get; init; }
}
