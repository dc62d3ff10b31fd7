using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// A volume of the line's scenery, centred on its object and turned with it: an open-air stretch, the depot
/// hall, the fire workers. Whoever dresses the line reads these.
/// </summary>
public class SceneryVolume : Component
{
    public SceneryKind kind;

    /// <summary>Full size along the object's own axes, metres.</summary>
    public Vector3 size = Vector3.One;
}
