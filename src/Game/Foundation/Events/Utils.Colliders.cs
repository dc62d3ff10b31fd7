using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Utils
{
    // Spawn volumes are boxes, drawn in their own frame so every draw is inside, however they are turned; the
    // bound only stops another shape from hanging the game.
    private const int MaxInsideDraws = 32;

    /// <summary>
    /// True when a ray from <paramref name="point"/> to the centre of the collider's bounds, over exactly that
    /// distance, does not hit the collider: a ray that starts inside never hits it.
    /// </summary>
    public static bool IsInside(Collider test, Vector3 point)
    {
        var toCentre = test.Bounds.Center - point;
        var distance = toCentre.Length();
        return !test.Raycast(new Ray(point, toCentre), out _, distance);
    }

    /// <summary>
    /// A point drawn uniformly inside the collider: in a box's own frame, otherwise in the collider's bounds and
    /// accepted when it is inside. After <see cref="MaxInsideDraws"/> rejected draws the centre of the bounds is
    /// used, with a warning.
    /// </summary>
    public static Vector3 GetRandomPositionInsideCollider(Collider col)
    {
        if (col is BoxCollider box)
        {
            // A turned box fills little of its world bounds: a platform's 3 × 100 m strip at 15° barely a tenth.
            var half = box.Size / 2f;
            return box.Transform.TransformPoint(box.Center + new Vector3(
                RandomValue.Range(-half.X, half.X),
                RandomValue.Range(-half.Y, half.Y),
                RandomValue.Range(-half.Z, half.Z)));
        }

        var bounds = col.Bounds;
        for (var draw = 0; draw < MaxInsideDraws; draw++)
        {
            var extents = bounds.Extents;
            var point = bounds.Center + new Vector3(
                RandomValue.Range(-extents.X, extents.X),
                RandomValue.Range(-extents.Y, extents.Y),
                RandomValue.Range(-extents.Z, extents.Z));
            if (IsInside(col, point))
            {
                return point;
            }
        }

        Log.Warning($"No point inside collider {col.Name} after {MaxInsideDraws} draws; using the centre {bounds.Center}");
        return bounds.Center;
    }
}
