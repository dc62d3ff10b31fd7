using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The player's door sounds: the scene's one instance, with a source for opening and one for closing.</summary>
public class DoorsSound : Component
{
    public static DoorsSound? Instance;

    public AudioSource? open;

    public AudioSource? close;

    static DoorsSound() => Run.RegisterStaticReset(static () => Instance = null);

    public void PlayOpen() => Play(open);

    public void PlayClose() => Play(close);

    protected override void Awake()
    {
        if (OnePerScene.Claim(this, Instance))
        {
            Instance = this;
        }
    }

    // Heard only while sound is on, at the sound volume of the moment.
    private static void Play(AudioSource? source)
    {
        if (source == null || !UserSettings.SoundEnabled)
        {
            return;
        }

        source.Volume = UserSettings.SoundVolume;
        source.Play();
    }
}
