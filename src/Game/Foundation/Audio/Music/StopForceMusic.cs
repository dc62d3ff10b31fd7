using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>In the menu the music and the menu's loop are switched on again; a banner's sound switches the music off.</summary>
public class StopForceMusic : Component
{
    public SceneObject? cacheMusicPlayer;

    public SceneObject? cacheSoundsPlayer;

    public void OnBannerSounds() => cacheMusicPlayer?.SetActive(false);

    protected override void Start()
    {
        cacheMusicPlayer = MusicPlayer.Instance?.SceneObject;
        cacheSoundsPlayer = MenuMusic.Instance?.SceneObject;
        foreach (var obj in (ReadOnlySpan<SceneObject?>)[cacheMusicPlayer, cacheSoundsPlayer])
        {
            if (obj != null && !obj.ActiveSelf)
            {
                obj.SetActive(true);
            }
        }
    }
}
