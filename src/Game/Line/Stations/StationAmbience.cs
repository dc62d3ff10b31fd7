using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>A platform's ambient sound, kept at the sound volume setting every frame.</summary>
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
    }

    protected override void Update() => ApplyVolume();

    private void ApplyVolume()
    {
        if (item != null)
        {
            item!.Volume = UserSettings.soundVolume;
        }
    }
}
