namespace Headway.Platform.Tweens;

/// <summary>The shape of a tween's progress from 0 to 1.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts slowly (a quarter sine).</summary>
    EaseIn,

    /// <summary>Ends slowly (a quarter sine).</summary>
    EaseOut,

    /// <summary>Starts and ends slowly (a half cosine).</summary>
    EaseInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,

    /// <summary>Overshoots the end a little and settles back.</summary>
    BackOut,
    BounceIn,
    BounceOut,
}
