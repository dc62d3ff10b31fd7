namespace Headway.Game.Line;

/// <summary>What a scenery volume is, for whoever dresses the line.</summary>
public enum SceneryKind
{
    /// <summary>No tunnel here: the track runs in the open.</summary>
    openAir,

    depotHall,

    fireWorkers,
}
