using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Geometry helpers for the line and the stations.</summary>
public static partial class Utils
{
    /// <summary>
    /// An empty anchor: under <paramref name="parent"/> at its world position and named after it with "_t",
    /// or an unnamed object at the origin when there is no parent.
    /// </summary>
    public static SceneObject CreateEmpty(SceneObject? parent)
    {
        if (parent == null)
        {
            return new SceneObject("");
        }

        return new SceneObject(parent.Name + "_t", parent.Transform);
    }

    /// <summary>Three independent uniform values in [-range, range].</summary>
    public static Vector3 RandomVector3(float range) =>
        new(RandomValue.Range(-range, range), RandomValue.Range(-range, range), RandomValue.Range(-range, range));

    /// <summary>The uniform Catmull-Rom point between <paramref name="_P1"/> and <paramref name="_P2"/> at <paramref name="_i"/>.</summary>
    public static Vector3 CatmullRom(Vector3 _P0, Vector3 _P1, Vector3 _P2, Vector3 _P3, float _i)
    {
        var i2 = _i * _i;
        var i3 = i2 * _i;
        return 0.5f * ((2f * _P1)
            + ((_P2 - _P0) * _i)
            + (((2f * _P0) - (5f * _P1) + (4f * _P2) - _P3) * i2)
            + ((-_P0 + (3f * _P1) - (3f * _P2) + _P3) * i3));
    }
}
