namespace Headway.Platform.Tweens;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenStyle
{
    /// <summary>Stops there and raises its finished event.</summary>
    Once,

    /// <summary>Jumps back to the start and runs again.</summary>
    Loop,

    /// <summary>Turns round and runs back, again and again.</summary>
    PingPong,
}
