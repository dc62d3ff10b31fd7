using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>The scene's shared panels (a bar along the top, say) that no window shows at the moment.</summary>
public class PanelsAgregator : Component
{
    public List<SceneObject> PanelsPool = [];
}
