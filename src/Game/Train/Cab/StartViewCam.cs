using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The overview camera shown while the shift starts, until the player's train is there to look from.</summary>
public class StartViewCam : Component
{
    /// <summary>The overview camera's object.</summary>
    public SceneObject? StartCamObject;

    static StartViewCam() => Run.RegisterStaticReset(() => Inited = null);

    /// <summary>Raised by the player's head car once it has registered; views wait on it to find the train.</summary>
    public static event Action? Inited;

    /// <summary>Raises <see cref="Inited"/> when anyone listens.</summary>
    internal static void RaiseInited() => Inited?.Invoke();

    public void DisableStartViewCam()
    {
        if (StartCamObject != null)
        {
            StartCamObject.SetActive(false);
        }
    }

    protected override void Awake() => Inited += DisableStartViewCam;

    protected override void OnDestroy() => Inited -= DisableStartViewCam;
}
