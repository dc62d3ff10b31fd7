namespace Headway.Platform;

/// <summary>
/// One backend call as the recording backend saw it: the voice's values right after the call, the name of its
/// source's object, its play position (<paramref name="Time"/>) and the run's real time when it happened.
/// </summary>
public sealed record AudioEvent(AudioEventKind Kind, int VoiceId, string ClipName, string SourceName, float Volume,
    float Pan, float Pitch, bool Loop, bool IsOneShot, float Time, float RealTime);
