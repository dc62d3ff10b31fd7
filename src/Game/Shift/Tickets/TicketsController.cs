using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>The shift's tickets; the last of <see cref="MaxTickets"/> ends the shift.</summary>
public class TicketsController : Component
{
    public int MaxTickets = 3;
}
