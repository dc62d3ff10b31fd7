using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>Marks a notice pop-up; it has no behaviour of its own.</summary>
public class NotificationController : Component
{
}
