using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>On a line the music goes quiet whenever the game stands, and comes back with a fresh track when it runs again.</summary>
public class StopForceMusicGame : Component
{
    public SceneObject? cacheMusic;

    public SceneObject? cacheSounds;

    protected override void Awake()
    {
        cacheMusic = MusicPlayer.Instance?.SceneObject;
        cacheSounds = MenuMusic.Instance?.SceneObject;
    }

    protected override void Update()
    {
        var running = GameActivity.GameRunning();
        if (running && !Active(cacheMusic) && !Active(cacheSounds))
        {
            cacheMusic?.SetActive(true);
            cacheSounds?.SetActive(true);
        }
        else if (!running)
        {
            cacheMusic?.SetActive(false);
            cacheSounds?.SetActive(false);
        }
    }

    private static bool Active(SceneObject? obj) => obj != null && obj.ActiveSelf;
}
