using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>Marks an object of the line as belonging to the passengers' mood; it has no behaviour of its own.</summary>
public class TrainMoodItem : Component
{
}
