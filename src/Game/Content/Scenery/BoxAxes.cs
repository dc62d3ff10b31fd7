using System.Numerics;

namespace Headway.Game.Content;

/// <summary>A box's own right, up and forward, as unit vectors in the world.</summary>
internal readonly record struct BoxAxes(Vector3 Right, Vector3 Up, Vector3 Forward)
{
    /// <summary>Upright axes turned to face along <paramref name="forward"/> (its height is ignored).</summary>
    public static BoxAxes Facing(Vector3 forward)
    {
        var flat = new Vector3(forward.X, 0f, forward.Z);
        flat = flat.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(flat);
        return new BoxAxes(Vector3.Cross(Vector3.UnitY, flat), Vector3.UnitY, flat);
    }
}
