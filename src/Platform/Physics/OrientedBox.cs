using System.Numerics;

namespace Headway.Platform;

/// <summary>A box in world space: a centre, three unit axes and the half size along each.</summary>
internal struct OrientedBox
{
    // Keeps near-parallel edge pairs from turning a cross product of zero length into a false separation.
    private const float ParallelSlack = 1e-5f;

    /// <summary>The cosine above which two box axes count as parallel.</summary>
    private const float ParallelAxis = 0.9999999f;

    public Vector3 Center;

    public Vector3 AxisX;

    public Vector3 AxisY;

    public Vector3 AxisZ;

    public Vector3 HalfExtents;

    public static OrientedBox From(Vector3 center, Vector3 halfExtents, Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new OrientedBox
        {
            Center = center,
            AxisX = new Vector3(m.M11, m.M12, m.M13),
            AxisY = new Vector3(m.M21, m.M22, m.M23),
            AxisZ = new Vector3(m.M31, m.M32, m.M33),
            HalfExtents = Vector3.Abs(halfExtents),
        };
    }

    /// <summary>Half the size of the axis-aligned box that holds this one.</summary>
    public readonly Vector3 AxisAlignedExtents =>
        (Vector3.Abs(AxisX) * HalfExtents.X) + (Vector3.Abs(AxisY) * HalfExtents.Y) + (Vector3.Abs(AxisZ) * HalfExtents.Z);

    /// <summary>
    /// Slab test. A ray that starts inside the box does not hit it, so a sensor inside a zone sees past the zone.
    /// </summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var offset = origin - Center;
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        normal = Vector3.Zero;
        distance = 0f;
        for (var i = 0; i < 3; i++)
        {
            var axis = i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;
            var half = i == 0 ? HalfExtents.X : i == 1 ? HalfExtents.Y : HalfExtents.Z;
            var start = Vector3.Dot(axis, offset);
            var speed = Vector3.Dot(axis, direction);
            if (MathF.Abs(speed) < 1e-12f)
            {
                if (MathF.Abs(start) > half)
                {
                    return false;
                }

                continue;
            }

            var near = (-half - start) / speed;
            var far = (half - start) / speed;
            if (near > far)
            {
                (near, far) = (far, near);
            }

            if (near > enter)
            {
                enter = near;
                normal = speed > 0f ? -axis : axis;
            }

            leave = MathF.Min(leave, far);
            if (enter > leave)
            {
                return false;
            }
        }

        if (enter < 0f || enter > maxDistance)
        {
            return false;
        }

        distance = enter;
        return true;
    }

    /// <summary>Separating axis test over the 15 candidate axes; boxes that only touch count as overlapping.</summary>
    public static bool Intersect(in OrientedBox a, in OrientedBox b)
    {
        var ea = a.HalfExtents;
        var eb = b.HalfExtents;
        var d = b.Center - a.Center;
        var t0 = Vector3.Dot(d, a.AxisX);
        var t1 = Vector3.Dot(d, a.AxisY);
        var t2 = Vector3.Dot(d, a.AxisZ);

        // r{i}{j}: b's axis j seen in a's frame.
        var r00 = Vector3.Dot(a.AxisX, b.AxisX);
        var r01 = Vector3.Dot(a.AxisX, b.AxisY);
        var r02 = Vector3.Dot(a.AxisX, b.AxisZ);
        var r10 = Vector3.Dot(a.AxisY, b.AxisX);
        var r11 = Vector3.Dot(a.AxisY, b.AxisY);
        var r12 = Vector3.Dot(a.AxisY, b.AxisZ);
        var r20 = Vector3.Dot(a.AxisZ, b.AxisX);
        var r21 = Vector3.Dot(a.AxisZ, b.AxisY);
        var r22 = Vector3.Dot(a.AxisZ, b.AxisZ);
        var q00 = MathF.Abs(r00) + ParallelSlack;
        var q01 = MathF.Abs(r01) + ParallelSlack;
        var q02 = MathF.Abs(r02) + ParallelSlack;
        var q10 = MathF.Abs(r10) + ParallelSlack;
        var q11 = MathF.Abs(r11) + ParallelSlack;
        var q12 = MathF.Abs(r12) + ParallelSlack;
        var q20 = MathF.Abs(r20) + ParallelSlack;
        var q21 = MathF.Abs(r21) + ParallelSlack;
        var q22 = MathF.Abs(r22) + ParallelSlack;

        // a's face axes, then b's face axes.
        if (Apart(t0, ea.X, (eb.X * q00) + (eb.Y * q01) + (eb.Z * q02))
            || Apart(t1, ea.Y, (eb.X * q10) + (eb.Y * q11) + (eb.Z * q12))
            || Apart(t2, ea.Z, (eb.X * q20) + (eb.Y * q21) + (eb.Z * q22))
            || Apart((t0 * r00) + (t1 * r10) + (t2 * r20), (ea.X * q00) + (ea.Y * q10) + (ea.Z * q20), eb.X)
            || Apart((t0 * r01) + (t1 * r11) + (t2 * r21), (ea.X * q01) + (ea.Y * q11) + (ea.Z * q21), eb.Y)
            || Apart((t0 * r02) + (t1 * r12) + (t2 * r22), (ea.X * q02) + (ea.Y * q12) + (ea.Z * q22), eb.Z))
        {
            return false;
        }

        // With an axis of a parallel to one of b (upright trains and upright zones), every edge-edge cross
        // product is a face axis already tried, or zero. "Parallel" is within 0.03°: a box 20 m long could then
        // be reported touching when up to about 5 mm apart.
        var widest = MathF.Max(
            MathF.Max(MathF.Max(MathF.Abs(r00), MathF.Abs(r01)), MathF.Max(MathF.Abs(r02), MathF.Abs(r10))),
            MathF.Max(MathF.Max(MathF.Abs(r11), MathF.Abs(r12)), MathF.Max(MathF.Max(MathF.Abs(r20), MathF.Abs(r21)), MathF.Abs(r22))));
        if (widest >= ParallelAxis)
        {
            return true;
        }

        // The nine edge-edge cross products.
        return !(Apart((t2 * r10) - (t1 * r20), (ea.Y * q20) + (ea.Z * q10), (eb.Y * q02) + (eb.Z * q01))
            || Apart((t2 * r11) - (t1 * r21), (ea.Y * q21) + (ea.Z * q11), (eb.X * q02) + (eb.Z * q00))
            || Apart((t2 * r12) - (t1 * r22), (ea.Y * q22) + (ea.Z * q12), (eb.X * q01) + (eb.Y * q00))
            || Apart((t0 * r20) - (t2 * r00), (ea.X * q20) + (ea.Z * q00), (eb.Y * q12) + (eb.Z * q11))
            || Apart((t0 * r21) - (t2 * r01), (ea.X * q21) + (ea.Z * q01), (eb.X * q12) + (eb.Z * q10))
            || Apart((t0 * r22) - (t2 * r02), (ea.X * q22) + (ea.Z * q02), (eb.X * q11) + (eb.Y * q10))
            || Apart((t1 * r00) - (t0 * r10), (ea.X * q10) + (ea.Y * q00), (eb.Y * q22) + (eb.Z * q21))
            || Apart((t1 * r01) - (t0 * r11), (ea.X * q11) + (ea.Y * q01), (eb.X * q22) + (eb.Z * q20))
            || Apart((t1 * r02) - (t0 * r12), (ea.X * q12) + (ea.Y * q02), (eb.X * q21) + (eb.Y * q20)));
    }

    private static bool Apart(float distance, float reachA, float reachB) => MathF.Abs(distance) > reachA + reachB;
}
