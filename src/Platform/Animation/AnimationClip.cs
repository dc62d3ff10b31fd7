using Headway.Platform.Tweens;

namespace Headway.Platform;

/// <summary>
/// Keyed curves over time for transforms below an animator: each curve drives one channel of one child's local
/// position or rotation. A looping clip starts again at its end; another holds its last keys.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = [];

    public AnimationClip(string name, bool loop)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Seconds to the last key of any curve.</summary>
    public float Length { get; private set; }

    /// <summary>Adds a curve for <paramref name="channel"/> of the child at <paramref name="path"/> ("" for the animator's own object).</summary>
    public AnimationClip Add(string path, AnimatedChannel channel, AnimationCurve curve)
    {
        tracks.Add(new AnimationTrack(path, channel, curve));
        Length = Math.Max(Length, curve.EndTime);
        return this;
    }

    /// <summary>The clip's own time at <paramref name="playedSeconds"/> of play.</summary>
    public float TimeAt(float playedSeconds) =>
        Length <= 0f ? 0f : Loop ? playedSeconds % Length : Math.Min(playedSeconds, Length);
}

/// <summary>One curve of a clip: the child's path, the channel it drives and the values over time.</summary>
public sealed record AnimationTrack(string Path, AnimatedChannel Channel, AnimationCurve Curve);

/// <summary>The transform channels a clip drives: local position in metres, local Euler angles in degrees.</summary>
public enum AnimatedChannel
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
}
