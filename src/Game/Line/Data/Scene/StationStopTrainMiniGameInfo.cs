namespace Headway.Game.Line;

/// <summary>The stop-accuracy game's bands, metres from the stop mark.</summary>
public sealed record StationStopTrainMiniGameInfo
{
    public float RedZone { get; init; } = 10f;

    public float GreenZone1 { get; init; } = 3.059153f;

    public float GreenZone2 { get; init; } = 2.324879f;
}
