using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>Marks the group that holds the notice pop-ups; it has no behaviour of its own.</summary>
public class NotificationLayoutsManager : Component
{
}
