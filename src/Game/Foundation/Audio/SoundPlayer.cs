using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The scene's effects player: clips played once on its own source at the sound volume, and positioned sounds
/// made from <see cref="CustomSource"/>. The clips under "Sounds" are mapped by name once, by the first player.
/// </summary>
/// <remarks>
/// Named effects and the click are accepted from every caller and play nothing: the game's menus and shift
/// ask for them, but their sounds were never part of the game.
/// </remarks>
public partial class SoundPlayer : Component
{
    public static SoundPlayer? Instance;

    /// <summary>Every clip under "Sounds" by its name, in the order they were found; the first of a name wins.</summary>
    public static OrderedDictionary<string, AudioClip>? sounds;

    /// <summary>Template of a positioned sound: an audio source and a <see cref="CustomAudioSource"/>.</summary>
    public SceneObject? CustomSource;

    public float ClickVolume = 1f;

    static SoundPlayer() => Run.RegisterStaticReset(static () => (Instance, sounds) = (null, null));

    /// <summary>The sound switch; it hides the component's own enabled flag, which no caller of the player uses.</summary>
    public static new bool Enabled => UserSettings.SoundEnabled;

    /// <summary>Plays a clip once at the sound volume × <paramref name="volume"/>; overlapping plays are heard together.</summary>
    public void Play(AudioClip? clip, float volume)
    {
        if (!Enabled)
        {
            return;
        }

        if (GetComponent<AudioSource>() is not { } source)
        {
            Log.Warning($"Sound player {Name} has no audio source to play {clip?.Name}");
            return;
        }

        source.PlayOneShot(clip, UserSettings.SoundVolume * volume);
    }

    public void Play(string name, float volume)
    {
    }

    public void PlayClick()
    {
    }

    protected override void Awake()
    {
        Instance = this;
        sounds ??= LoadSounds();
        if (GetComponent<AudioSource>() is { } source)
        {
            source.SpatialBlend = 0f;
        }
    }

    private static OrderedDictionary<string, AudioClip> LoadSounds()
    {
        var map = new OrderedDictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var clip in Resources.LoadAll<AudioClip>("Sounds"))
        {
            map.TryAdd(clip.Name, clip);
        }

        return map;
    }
}
