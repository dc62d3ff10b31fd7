namespace Headway.Game;

/// <summary>A cab-change point at the end of the line: a train that stops here is respawned by <see cref="spawner"/>.</summary>
public class ItemChangeCabine : IRouteActivate
{
    public TrainSpawner? spawner;

    /// <summary>Reaching this end finishes the shift.</summary>
    public bool EndGameHere;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
