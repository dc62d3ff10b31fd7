using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Marks an object that shares a train's livery.</summary>
public class TrainColorShare : Component
{
}
