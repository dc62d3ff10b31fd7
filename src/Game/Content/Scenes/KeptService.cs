using Headway.Platform;

namespace Headway.Game.Content;

/// <summary>Keeps its object across scene changes, for a start-up service whose own component does not keep itself.</summary>
public class KeptService : Component
{
    protected override void Awake() => DontDestroyOnLoad(SceneObject);
}
