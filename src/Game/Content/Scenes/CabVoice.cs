using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>The cab's microphone: the announcement manager and the voice test recorder, each with its own speaker.</summary>
public static class CabVoice
{
    public static VoiceManager Build()
    {
        var cab = new SceneObject(nameof(VoiceManager));
        cab.AddComponent<AudioSource>().PlayOnAwake = false;
        var manager = cab.AddComponent<VoiceManager>();
        var test = new SceneObject(nameof(PlayBackVoice));
        test.AddComponent<AudioSource>().PlayOnAwake = false;
        test.AddComponent<PlayBackVoice>();
        return manager;
    }
}
