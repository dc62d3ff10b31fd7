namespace Headway.Platform;

/// <summary>
/// Plays a clip from a scene object: 2D, or from its position in 3D (<see cref="SpatialBlend"/>), with one-shots
/// on top. Play positions run on the audio clock in real time × pitch, whatever the time scale, so a pause of
/// the game does not hold a sound: game code pauses its sources itself.
/// </summary>
/// <remarks>
/// Play while playing or paused starts the clip again from the beginning; play after a stop starts where
/// <see cref="Time"/> was set (0 unless sought). Deactivating the object, disabling the source or destroying it
/// stops the clip and its one-shots. <see cref="PlayOnAwake"/> plays at the first enable only.
/// </remarks>
public sealed partial class AudioSource : Component
{
    private AudioClip? clip;

    private float volume = 1f;

    private float pitch = 1f;

    private float spatialBlend;

    private float minDistance = 1f;

    private float maxDistance = 500f;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }

            // A new clip never carries on from the old one's position; one-shots play on.
            StopClip();
            clip = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Scalars.Clamp01(value) : 0f;
    }

    /// <summary>Speed and pitch together, 0 to 3: at 2 a clip plays in half its length; at 0 it holds.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : 1f;
    }

    public bool Loop { get; set; }

    /// <summary>Plays on, silent: the clip keeps its position.</summary>
    public bool Mute { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Plays at every enable, not the first only: a loop that an object switches on and off.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere (2D); 1 is heard from the object's position (3D).</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = float.IsFinite(value) ? Scalars.Clamp01(value) : 0f;
    }

    /// <summary>Metres within which a 3D source plays at full volume.</summary>
    public float MinDistance
    {
        get => minDistance;
        set => minDistance = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Metres beyond which a 3D source gets no quieter.</summary>
    public float MaxDistance
    {
        get => maxDistance;
        set => maxDistance = float.IsFinite(value) ? Math.Max(0f, value) : 500f;
    }

    /// <summary>The volume heard: volume, mute, the listener's volume and the distance to the listener.</summary>
    public float EffectiveVolume => Run.Current.Audio.VolumeOf(this);

    /// <summary>Where the source is heard, from -1 (left of the listener) to 1 (right).</summary>
    public float EffectivePan => Run.Current.Audio.PanOf(this);
}
