using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>A marker the scene carries beside its speed displays; it has no behaviour.</summary>
public class SpeedSettings : Component
{
}
