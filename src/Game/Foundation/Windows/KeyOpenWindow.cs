using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A key, the window it would open and what the escape key would do, as set in a scene; nothing acts on them yet.</summary>
public class KeyOpenWindow : Component
{
    public Key key = Key.Escape;

    public WindowAsset? window;

    public UiEvent escapeActions = new();
}
