namespace Headway.Platform;

// Keyed clips: the clip plays on the animator's update (scaled time) until stopped.
public sealed partial class Animator
{
    private Transform?[] clipTargets = [];

    /// <summary>The clip played; setting one starts it from its beginning.</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            clipTargets = [];
            ClipSeconds = 0f;
            IsPlaying = value is not null;
        }
    }

    /// <summary>Seconds the clip has played since it started.</summary>
    public float ClipSeconds { get; private set; }

    public bool IsPlaying { get; private set; }

    private AnimationClip? clip;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        ClipSeconds = 0f;
        IsPlaying = clip is not null;
    }

    /// <summary>Stops the clip where it stands; the transforms keep their last pose.</summary>
    public void StopPlayback() => IsPlaying = false;

    private void AdvanceClip(float deltaSeconds)
    {
        if (!IsPlaying || clip is null)
        {
            return;
        }

        ClipSeconds += deltaSeconds;
        if (clipTargets.Length != clip.Tracks.Count)
        {
            clipTargets = clip.Tracks.Select(t => t.Path.Length == 0 ? Transform : Transform.Find(t.Path)).ToArray();
        }

        var time = clip.TimeAt(ClipSeconds);
        for (var i = 0; i < clipTargets.Length; i++)
        {
            if (clipTargets[i] is { } target)
            {
                var track = clip.Tracks[i];
                Apply(target, track.Channel, track.Curve.Evaluate(time));
            }
        }
    }

    private static void Apply(Transform target, AnimatedChannel channel, float value)
    {
        if (channel <= AnimatedChannel.PositionZ)
        {
            var p = target.LocalPosition;
            target.LocalPosition = channel switch
            {
                AnimatedChannel.PositionX => p with { X = value },
                AnimatedChannel.PositionY => p with { Y = value },
                _ => p with { Z = value },
            };
            return;
        }

        var e = target.LocalEulerAngles;
        target.LocalEulerAngles = channel switch
        {
            AnimatedChannel.RotationX => e with { X = value },
            AnimatedChannel.RotationY => e with { Y = value },
            _ => e with { Z = value },
        };
    }
}
