using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The door sounds of a computer train's car, played by the autopilot, heard only while sound is on.</summary>
public class DoorSound : Component
{
    public AudioClip? OpenDoors;

    public AudioClip? CloseDoors;

    private AudioSource? source;

    public void OpenSound() => Play(OpenDoors);

    public void CloseSound() => Play(CloseDoors);

    protected override void OnEnable() => source = GetComponent<AudioSource>();

    private void Play(AudioClip? clip)
    {
        if (source == null || !UserSettings.SoundEnabled)
        {
            return;
        }

        source.Clip = clip;
        source.Play();
    }
}
