namespace Headway.Platform;

/// <summary>Makes no sound and writes down every call, so tests can tell what was heard and how loud.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioEvent> events = [];

    /// <summary>Acts as a working device, so the game takes the same paths as with sound.</summary>
    public bool IsAvailable => true;

    public IReadOnlyList<AudioEvent> Events => events;

    /// <summary>The play events in order, one per voice started.</summary>
    public IEnumerable<AudioEvent> Played => events.Where(static e => e.Kind == AudioEventKind.Play);

    public int UpdateCount { get; private set; }

    public void Clear() => events.Clear();

    public void Play(AudioVoice voice) => Record(AudioEventKind.Play, voice);

    public void Stop(AudioVoice voice) => Record(AudioEventKind.Stop, voice);

    public void Pause(AudioVoice voice) => Record(AudioEventKind.Pause, voice);

    public void Resume(AudioVoice voice) => Record(AudioEventKind.Resume, voice);

    public void SetVolume(AudioVoice voice, float volume) => Record(AudioEventKind.Volume, voice);

    public void SetPan(AudioVoice voice, float pan) => Record(AudioEventKind.Pan, voice);

    public void SetPitch(AudioVoice voice, float pitch) => Record(AudioEventKind.Pitch, voice);

    public void SetLoop(AudioVoice voice, bool loop) => Record(AudioEventKind.Loop, voice);

    public void Seek(AudioVoice voice, float seconds) => Record(AudioEventKind.Seek, voice);

    public void Update() => UpdateCount++;

    private void Record(AudioEventKind kind, AudioVoice voice)
    {
        var realTime = Run.HasCurrent ? Run.Current.Clock.RealTimeSinceStartup : 0f;
        events.Add(new AudioEvent(kind, voice.Id, voice.Clip.Name, voice.Source.SceneObject.Name, voice.Volume, voice.Pan,
            voice.Pitch, voice.Loop, voice.IsOneShot, voice.Time, realTime));
    }
}
