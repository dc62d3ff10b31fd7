using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A button's named effect; the sound player accepts the name and plays nothing.</summary>
public class PlaySound : Component
{
    public string NameSound = "";

    public void PlayClick()
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.Play(NameSound, 1f);
        }
    }
}
