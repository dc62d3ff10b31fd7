using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>
/// A run that records what is heard, with the sound settings read from a fresh store and then set; clips are
/// made in code (silent samples of a given length) and registered under "Sounds" before a player loads them.
/// </summary>
internal sealed class SoundRig : IDisposable
{
    public SoundRig(bool soundOn = true, float soundVolume = 0.5f)
    {
        Host.Run.Audio.Backend = Backend;
        RandomValue.Seed(11);
        UserSettings.ReadPrefs();
        UserSettings.SetSoundEnabled(soundOn);
        UserSettings.SetSoundVolume(soundVolume);
    }

    public GameRun Run { get; } = new();

    public HeadlessHost Host => Run.Host;

    public RecordingAudioBackend Backend { get; } = new();

    public List<AudioEvent> Plays => [.. Backend.Played];

    public static AudioClip Clip(string name, float seconds) =>
        AudioClip.Create(name, new short[(int)(seconds * 1000f)], 1, 1000);

    public AudioClip AddSound(string path, float seconds = 1f)
    {
        var clip = Clip(path[(path.LastIndexOf('/') + 1)..], seconds);
        Host.Run.Resources.RegisterAsset(path, () => clip);
        return clip;
    }

    /// <summary>A player with its own source, and with a template for positioned sounds unless told otherwise.</summary>
    public SoundPlayer Player(bool withTemplate = true)
    {
        var obj = new SceneObject("SoundPlayer");
        obj.AddComponent<AudioSource>();
        var player = obj.AddComponent<SoundPlayer>();
        if (withTemplate)
        {
            var template = SceneObject.NewTemplate("Positioned");
            template.AddComponent<AudioSource>();
            template.AddComponent<CustomAudioSource>();
            player.CustomSource = template;
        }

        return player;
    }

    /// <summary>Ears at the origin facing +Z, so +X is heard on the right.</summary>
    public AudioListener Listener(Vector3? position = null)
    {
        var listener = new SceneObject("Ears").AddComponent<AudioListener>();
        listener.Transform.Position = position ?? Vector3.Zero;
        return listener;
    }

    public void Dispose() => Run.Dispose();
}
