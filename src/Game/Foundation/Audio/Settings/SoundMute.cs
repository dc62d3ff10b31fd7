using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Keeps the audio source next to it at the sound volume, unless <see cref="manualVolume"/>, and mutes it
/// while sound is off or the game is stopped.
/// </summary>
public class SoundMute : Component
{
    public bool manualVolume;

    private AudioSource? source;

    protected override void Awake() => source = GetComponent<AudioSource>();

    protected override void Update()
    {
        if (source == null)
        {
            return;
        }

        if (!manualVolume)
        {
            source.Volume = UserSettings.SoundVolume;
        }

        source.Mute = !GameActivity.GameRunning() || !UserSettings.SoundEnabled;
    }
}
