namespace Headway.Game.Line;

public sealed record TicketsControllerInfo
{
    /// <summary>Tickets that end the shift.</summary>
    public int MaxTickets { get; init; } = 3;
}
