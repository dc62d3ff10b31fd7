using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

public partial class PassangersManager
{
    /// <summary>The resource path of the crowd's panic clip.</summary>
    public const string PanicClip = "Sounds/Passangers/Panic";

    /// <summary>The crowd's panic sound; the panicking passengers play it.</summary>
    public AudioSource? panikaSound;

    /// <summary>Keeps the panic sound at the sound volume and silent while sound is off.</summary>
    public void ChangeVolume()
    {
        if (panikaSound != null)
        {
            panikaSound.Volume = localVolume * UserSettings.soundVolume;
            panikaSound.Mute = !UserSettings.soundEnabled;
        }
    }

    protected override void OnEnable()
    {
        UserSettings.SoundVolumeChanged += ChangeVolume;
        UserSettings.SoundChanged += ChangeVolume;
    }

    protected override void Start() => ChangeVolume();

    protected override void OnDisable()
    {
        UserSettings.SoundVolumeChanged -= ChangeVolume;
        UserSettings.SoundChanged -= ChangeVolume;
    }
}
