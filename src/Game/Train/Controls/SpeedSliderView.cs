using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The lever spot of the game interface: lever views made before or after it are placed under it.</summary>
public class SpeedSliderView : Component
{
    /// <summary>The parent of the lever views.</summary>
    public Transform? spawnPointView;

    static SpeedSliderView() => Run.RegisterStaticReset(static () =>
    {
        Inited = false;
        InitHandler = static () => { };
    });

    /// <summary>True while a lever spot exists.</summary>
    public static bool Inited { get; private set; }

    /// <summary>Raised when a lever spot is created, for levers that were waiting for one.</summary>
    public static event Action InitHandler = static () => { };

    /// <summary>Puts a lever view under the spawn point, keeping its own layout.</summary>
    public void SetViewTransform(Transform viewTransform) => viewTransform.SetParent(spawnPointView ?? Transform, worldPositionStays: false);

    protected override void Awake()
    {
        InitHandler();
        Inited = true;
    }

    protected override void OnDestroy() => Inited = false;
}
