/*
 * Accepts the audio backend's calls and does nothing with them: the bodies are empty, no voice is
 * read or changed and no state is kept, so calls may come in any order, and IsAvailable stays
 * false throughout.
 */
namespace Headway.Platform;

/// <summary>No sound at all: for headless runs and machines without a sound device.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    public void Play(AudioVoice voice)
    {
    }

    public void Stop(AudioVoice voice)
    {
    }

    public void Pause(AudioVoice voice)
    {
    }

    public void Resume(AudioVoice voice)
    {
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
    }

    public void SetPan(AudioVoice voice, float pan)
    {
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
    }

    public void SetLoop(AudioVoice voice, bool loop)
    {
    }

    public void Seek(AudioVoice voice, float seconds)
    {
    }

    public void Update()
    {
    }
}
