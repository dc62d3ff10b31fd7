using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>Paints a computer train in a random one of its first four liveries when the scene starts.</summary>
public class RandomizeTrains : Component
{
    /// <summary>The livery to paint; the object's own when unset.</summary>
    public TrainColor? Train;

    protected override void Start()
    {
        Train ??= GetComponent<TrainColor>();
        if (Train == null)
        {
            return;
        }

        var slot = RandomValue.Range(0, 4);
        Train.LoadSlots(TrainColor.SlotsCount);
        Train.ChangeColor(Train.savedSlots[slot]);
    }
}
