using Headway.Platform;

namespace Headway.Game;

/// <summary>The overview camera shown while the shift starts.</summary>
public class StartViewCam : Component
{
    static StartViewCam() => Run.RegisterStaticReset(() => Inited = null);

    /// <summary>Raised by the player's head car once it has registered; views wait on it to find the train.</summary>
    public static event Action? Inited;

    /// <summary>Raises <see cref="Inited"/> when anyone listens.</summary>
    internal static void RaiseInited() => Inited?.Invoke();
}
