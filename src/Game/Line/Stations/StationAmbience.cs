using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>
/// A platform's ambient sound, kept at the sound volume setting every frame and silent while sound is off.
/// Its object is switched on at each arrival of the player's train, and the sound starts again each time.
/// </summary>
public class StationAmbience : Component
{
    public AudioSource? item;

    protected override void OnEnable()
    {
        item = GetComponent<AudioSource>();
        if (item == null)
        {
            Destroy(this);
            return;
        }

        ApplyVolume();
        if (!item.IsPlaying && item.Clip != null)
        {
            item.Play();
        }
    }

    protected override void Update() => ApplyVolume();

    private void ApplyVolume()
    {
        if (item != null)
        {
            item.Volume = UserSettings.soundVolume;
            item.Mute = !UserSettings.soundEnabled;
        }
    }
}
