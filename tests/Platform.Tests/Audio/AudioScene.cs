using System.Numerics;

namespace Headway.Platform.Tests;

/// <summary>A headless run whose audio goes to a recording backend, with helpers to make sources and clips.</summary>
public sealed class AudioScene : IDisposable
{
    public AudioScene(RunOptions? options = null)
    {
        Host = new HeadlessHost(options);
        Audio.Backend = Backend;
    }

    public HeadlessHost Host { get; }

    public RecordingAudioBackend Backend { get; } = new();

    public AudioSystem Audio => Host.Run.Audio;

    public float FrameSeconds => Host.FrameSeconds;

    /// <summary>A silent mono clip of a given length.</summary>
    public static AudioClip Clip(string name, float seconds, int frequency = 1000) =>
        AudioClip.Create(name, new float[(int)Math.Round(seconds * frequency)], 1, frequency);

    public AudioSource Source(AudioClip? clip, Vector3 position = default, float spatialBlend = 0f)
    {
        var obj = new SceneObject("Speaker");
        obj.Transform.Position = position;
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.SpatialBlend = spatialBlend;
        return source;
    }

    public AudioListener Listener(Vector3 position = default, Quaternion? rotation = null)
    {
        var obj = new SceneObject("Ears");
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation ?? Quaternion.Identity;
        return obj.AddComponent<AudioListener>();
    }

    /// <summary>Frames run until the source falls silent, counted from the frame after the play.</summary>
    public int FramesUntilSilent(AudioSource source, int limit = 100_000)
    {
        Host.Step();
        for (var frames = 1; frames <= limit; frames++)
        {
            Host.Step();
            if (!source.IsPlaying)
            {
                return frames;
            }
        }

        throw new InvalidOperationException($"{source.Name} still plays after {limit} frames");
    }

    public void Dispose() => Host.Dispose();
}
