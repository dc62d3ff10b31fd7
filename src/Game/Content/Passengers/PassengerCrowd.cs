using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Shift;

/// <summary>The scene's crowd: the pool's figures and zombie, its panic sound and the aboard counters.</summary>
public static class PassengerCrowd
{
    public static void Build(PassangersManager pool)
    {
        pool.passangerPrefabs = PassengerFigures.Templates();
        pool.zombiePassanger = PassengerFigures.Zombie();
        var source = pool.SceneObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = Resources.Load<AudioClip>(PassangersManager.PanicClip);
        pool.panikaSound = source;
        pool.SceneObject.AddComponent<PassangersCountController>();
    }
}
