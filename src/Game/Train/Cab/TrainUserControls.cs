using Headway.Platform;

namespace Headway.Game;

/// <summary>The player's view controls in the cab.</summary>
public class TrainUserControls : Component
{
}
