using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The livery of a train model, on every car of a train.</summary>
public class TrainColor : Component
{
}
