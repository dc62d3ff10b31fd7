/*
 * Plays the source on its own object from Awake on and copies the sound switch and volume, not the
 * music ones, to it each frame, so a changed setting is heard without any event.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The menu's ambient loop: it follows the sound settings, a little quieter in the depot.</summary>
public class MenuMusic : Component
{
    /// <summary>
    /// Subtracted, not multiplied: a sound volume of 0.8 plays at 0.5 while depo is set.
    /// </summary>
    public const float DepotQuieter = 0.3f;

    public static MenuMusic? Instance;

    public bool depo;

    public AudioSource? sources;

    static MenuMusic() => Run.RegisterStaticReset(static () => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        sources ??= GetComponent<AudioSource>();
        if (sources != null)
        {
            sources.Mute = !UserSettings.soundEnabled;
            sources.Volume = UserSettings.soundVolume;
            sources.Play();
        }
    }

    protected override void Update()
    {
        if (sources != null)
        {
            sources.Volume = depo ? UserSettings.soundVolume - DepotQuieter : UserSettings.soundVolume;
            sources.Mute = !UserSettings.soundEnabled;
        }
    }
}
