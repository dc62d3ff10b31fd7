/*
 * Plays clips through a single AudioSource, which Awake finds or adds before publishing the
 * component as Instance; PlaySound then overwrites that source's pitch, volume and clip on each
 * call.
 */
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The scene's one source for the track's one-shot sounds; a new one cuts off the last.</summary>
public class PropsSoundManager : Component
{
    public static PropsSoundManager? Instance;

    public AudioSource? SoundItem;

    static PropsSoundManager() => Run.RegisterStaticReset(static () => Instance = null);

    public void PlaySound(AudioClip? clip, float pitch, float volume)
    {
        // Without a source the request is dropped, not queued for later.
        if (SoundItem == null)
        {
            return;
        }

        SoundItem.Stop();
        SoundItem.Loop = false;
        SoundItem.Pitch = pitch;
        SoundItem.Volume = volume;
        SoundItem.Clip = clip;
        SoundItem.Play();
    }

    protected override void Awake()
    {
        Instance = this;
        SoundItem ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        SoundItem.PlayOnAwake = false;
    }
}
