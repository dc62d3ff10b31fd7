using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A button's named effect; the sound player accepts the name and plays nothing.</summary>
public class PlayItem : Component
{
    public string name = "";

    public void Play()
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.Play(name, 1f);
        }
    }
}
