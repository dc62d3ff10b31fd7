using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A marker for the scenes' orientation; a desktop window has none to change.</summary>
public class OrientationDevice : Component
{
}
