using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Holds the music player's own source at <see cref="vol"/>; only the first one counts.</summary>
public class MusicPlayerFix : Component
{
    public static MusicPlayerFix? fixxer;

    public float vol;

    static MusicPlayerFix() => Run.RegisterStaticReset(static () => fixxer = null);

    protected override void Start()
    {
        if (fixxer != null && fixxer != this)
        {
            Destroy(this);
            return;
        }

        fixxer = this;
    }

    protected override void Update()
    {
        if (vol > 0f && MusicPlayer.Instance?.GetComponent<AudioSource>() is { } source)
        {
            source.Volume = vol;
        }
    }
}
