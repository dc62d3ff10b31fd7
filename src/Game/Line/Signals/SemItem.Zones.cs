namespace Headway.Game.Line;

using Headway.Game.Train;

public partial class SemItem
{
    /// <summary>How many signals back a release reaches: the direct previous one and three more.</summary>
    public const int ReleaseDepth = 4;

    /// <summary>The train's head car passes the signal: its block (and the parallel ones) are occupied.</summary>
    public void EnterZone(MainTrain train)
    {
        var controller = SemaphoreController.Instance;
        if (train.isPlayer && controller != null && nextNode != null)
        {
            controller.curTarget = nextNode;
            controller.onChangeStatusNotification = false;
        }

        // The train takes the aspect it saw, before the signal turns red behind it.
        var seen = stateSem;
        trains.Add(train);
        if (train.trainSpeedLimits != null)
        {
            train.trainSpeedLimits.currZone = this;
            if (train.isPlayer)
            {
                train.trainSpeedLimits.SetNewLimit(GetZoneLimit(seen), 3.6f);
            }
        }

        ChangeState(State.Red);
        foreach (var parallel in parallelNodes)
        {
            parallel.trains.Add(train);
            parallel.ChangeState(State.Red);
        }
    }

    /// <summary>The train's last car passes the signal: the block behind it is released.</summary>
    public void ExitZone(MainTrain train)
    {
        if (previosNode == null)
        {
            return;
        }

        previosNode.trains.Remove(train);
        previosNode.ClearZones(State.Orange, train, ReleaseDepth);
    }

    /// <summary>
    /// Takes the train out of this block; an empty block shows <paramref name="state"/> and the release goes on
    /// one signal further back, as green. A block that still holds another train keeps its aspect.
    /// </summary>
    public void ClearZones(State state, MainTrain train, int depth)
    {
        if (depth <= 0)
        {
            return;
        }

        trains.Remove(train);
        if (trains.Count == 0)
        {
            ChangeState(state);
            if (previosNode != null)
            {
                previosNode.ClearZones(State.Green, train, depth - 1);
            }
        }

        foreach (var parallel in parallelNodes)
        {
            parallel.trains.Remove(train);
            if (parallel.trains.Count == 0)
            {
                parallel.ChangeState(State.Orange);
                parallel.ClearZones(State.Green, train, depth - 1);
            }
        }
    }

    /// <summary>
    /// Releases every block that still holds the train, each as its last car leaving would: the block shows
    /// orange and the signals behind it turn green. A train put back at its spawn point leaves its blocks so.
    /// </summary>
    public static void ReleaseTrain(MainTrain train)
    {
        foreach (var signal in FindObjectsOfType<SemItem>())
        {
            if (signal.trains.Contains(train))
            {
                signal.ClearZones(State.Orange, train, ReleaseDepth);
            }
        }
    }
}
