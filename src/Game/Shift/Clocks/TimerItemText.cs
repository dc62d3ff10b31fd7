using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>Marks the lettering of a platform clock.</summary>
public class TimerItemText : Component
{
}
