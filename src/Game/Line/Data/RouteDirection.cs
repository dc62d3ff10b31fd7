namespace Headway.Game.Line;

/// <summary>Which branch a route follower takes at the end of its route.</summary>
public enum RouteDirection
{
    Left = -1,
    Unknown = 0,
    Right = 1,
}
