/*
 * Keeps one player across scene loads and lets it run a chain of tracks: Play picks a random clip,
 * Play(clip) instantiates TrackPrefab under the player, and the track calls OnTrackEnd when its
 * source has stopped, which starts the next one unless CustomMode is set. When a track is current,
 * Play only tells it to stop; the new one follows through OnTrackEnd after the fade-out. A scene
 * change works the same way: it sets mode first, so the next pick comes from the new list.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The background music for the whole run: random tracks one after another from the menu's or the game's
/// list, each a short-lived object that fades itself in and out and reports its end.
/// </summary>
public class MusicPlayer : Component
{
    public const string AllFolder = "Music";

    public const string MenuFolder = "Music/Menu";

    public const string GameFolder = "Music/Game";

    public static MusicPlayer? Instance;

    public SceneObject? TrackPrefab;

    public bool DebugMode;

    /// <summary>Neither starts music by itself nor chains tracks.</summary>
    public bool CustomMode;

    /// <summary>Stops the music when a level ends and starts none while the game runs.</summary>
    public bool OnEndStop;

    public bool OnPauseWait;

    public float Volume = 1f;

    public static List<AudioClip>? all_music;

    public static List<AudioClip>? menu_music;

    public static List<AudioClip>? game_music;

    public MusicMode mode = MusicMode.Menu;

    public CustomMusicSource? current_track;

    /// <summary>
    /// Limits the log entry to one per player, since Play can come back here many times.
    /// </summary>
    private bool toldEmpty;

    static MusicPlayer() => Run.RegisterStaticReset(static () => (Instance, all_music, menu_music, game_music) = (null, null, null, null));

    public static bool IsAvailable => UserSettings.musicEnabled;

    public static new bool Enabled => UserSettings.musicEnabled;

    public void Play()
    {
        if (OnEndStop && GameActivity.GameRunning())
        {
            Debug("MP: Play return");
            return;
        }

        if (current_track != null)
        {
            Debug("MP: Stop current track");
            current_track.Stop();
            return;
        }

        // The mode decides as soon as either list has clips, even if its own is empty: with 3 menu
        // clips, no game clips and mode Game, nothing plays. Only when both are empty does
        // all_music serve each mode.
        var list = game_music is { Count: > 0 } || menu_music is { Count: > 0 }
            ? mode switch { MusicMode.Game => game_music, MusicMode.Menu => menu_music, _ => all_music }
            : all_music;
        var from = list is { Count: > 0 } ? list : null;
        if (from == null)
        {
            Debug("MP: Nothing to play");
            if (!toldEmpty)
            {
                toldEmpty = true;
                Log.Info($"Music: no clips under {AllFolder} for the {mode} list; nothing plays");
            }

            return;
        }

        var clip = from[RandomValue.Range(0, from.Count)];
        Debug("MP: Play track: " + clip.Name);
        Play(clip);
    }

    public void Play(AudioClip clip)
    {
        if (TrackPrefab == null)
        {
            return;
        }

        var track = Instantiate(TrackPrefab, Transform.Position, Transform.Rotation, Transform);
        track.Name = clip.Name;
        current_track = track.GetComponent<CustomMusicSource>();
        if (current_track != null)
        {
            // Both have to be in place before the track's Start, which hands Clip to the source
            // and fades in to MaxVolume.
            current_track.Clip = clip;
            current_track.MaxVolume = Volume * UserSettings.musicVolume;
        }
    }

    public void OnTrackEnd(CustomMusicSource source)
    {
        Debug("MP: Track End Event");
        // Cleared before Play, which would otherwise try to stop the finished track and start
        // nothing.
        current_track = null;
        if (!CustomMode)
        {
            Play();
        }
    }

    /// <summary>A scene came: the menu's scenes stand in the build list, a line's scene outside it.</summary>
    public void HandleNewSceneEvent(Scene scene)
    {
        if (scene.BuildIndex == 0)
        {
            return;
        }

        var next = scene.BuildIndex > 0 ? MusicMode.Menu : MusicMode.Game;
        // Moving between two menu scenes keeps the mode, so the current track plays on
        // undisturbed.
        if (next != mode)
        {
            mode = next;
            Play();
        }
    }

    public void HandleNewSceneEvent() => HandleNewSceneEvent(Run.Current.Scenes.ActiveScene);

    public void HandleStartEvent()
    {
        Debug("MP: Start Event");
        // A track that is already playing is left alone, because Play would stop it to bring on
        // the next.
        if (current_track == null || current_track.s is not { IsPlaying: true })
        {
            Debug("MP: Need to Play");
            Play();
        }
    }

    protected override void Awake()
    {
        // A second player removes itself before it subscribes or loads anything; Start and
        // OnDestroy compare with Instance too, so it neither starts a track nor touches the
        // subscription.
        if (Instance != null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        // Detached first, so that a parent that goes with its scene does not take the player
        // along.
        Transform.SetParent(null);
        DontDestroyOnLoad(SceneObject);
        all_music ??= Resources.LoadAll<AudioClip>(AllFolder);
        menu_music ??= Resources.LoadAll<AudioClip>(MenuFolder);
        game_music ??= Resources.LoadAll<AudioClip>(GameFolder);
        mode = MusicMode.Menu;
        Run.Current.Scenes.SceneLoaded += HandleNewSceneEvent;
    }

    protected override void Start()
    {
        if (!CustomMode && Instance == this)
        {
            Play();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Run.Current.Scenes.SceneLoaded -= HandleNewSceneEvent;
        }
    }

    private void Debug(string line)
    {
        if (DebugMode)
        {
            CDebug.Log(line);
        }
    }
}
