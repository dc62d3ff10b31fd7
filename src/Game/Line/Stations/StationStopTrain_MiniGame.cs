using Headway.Platform;

namespace Headway.Game;

/// <summary>The stop-accuracy game: how far from the stop mark the train front stands, graded in bands of metres.</summary>
public class StationStopTrain_MiniGame : Component
{
    public static StationStopTrain_MiniGame? Instance;

    public float RedZone = 10f;

    public float GreenZone1 = 3.059153f;

    public float GreenZone2 = 2.324879f;

    static StationStopTrain_MiniGame() => Run.RegisterStaticReset(() => Instance = null);

    protected override void Awake() => Instance = this;
}
