using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// Rotation helpers for the left-handed, Y-up world. Euler angles are degrees, applied Z first, then X, then Y.
/// </summary>
public static class Rotations
{
    private const float DegToRad = MathF.PI / 180f;

    private const float RadToDeg = 180f / MathF.PI;

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Euler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * DegToRad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * DegToRad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * DegToRad);
        return qy * qx * qz;
    }

    /// <summary>Euler angles in degrees, each in [0, 360), that <see cref="Euler(Vector3)"/> turns back into <paramref name="q"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // Rotation matrix entries of R = Ry · Rx · Rz, read off the quaternion.
        var m12 = 2f * ((q.Y * q.Z) - (q.W * q.X));
        var sinX = Math.Clamp(-m12, -1f, 1f);
        float x, y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            x = MathF.Asin(sinX);
            var m02 = 2f * ((q.X * q.Z) + (q.W * q.Y));
            var m22 = 1f - (2f * ((q.X * q.X) + (q.Y * q.Y)));
            y = MathF.Atan2(m02, m22);
            var m10 = 2f * ((q.X * q.Y) + (q.W * q.Z));
            var m11 = 1f - (2f * ((q.X * q.X) + (q.Z * q.Z)));
            z = MathF.Atan2(m10, m11);
        }
        else
        {
            // Gimbal lock: fold the roll into the yaw.
            x = sinX > 0 ? MathF.PI / 2f : -MathF.PI / 2f;
            var m20 = 2f * ((q.X * q.Z) - (q.W * q.Y));
            var m00 = 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z)));
            y = MathF.Atan2(-m20, m00);
            z = 0f;
        }

        return new Vector3(Wrap360(x * RadToDeg), Wrap360(y * RadToDeg), Wrap360(z * RadToDeg));
    }

    /// <summary>A rotation whose +Z looks along <paramref name="forward"/> and whose +Y leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            // Looking straight along up: any right axis will do, keep it stable.
            r = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, f);
        }

        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        return Quaternion.Normalize(FromAxes(r, u, f));
    }

    /// <summary>
    /// The rotation that turns +X, +Y and +Z onto an orthonormal right, up and forward, straight from the axes
    /// (the trains turn every physics step, so no matrix is built for it). The largest of the diagonal terms
    /// picks the formula that keeps the square root away from zero.
    /// </summary>
    private static Quaternion FromAxes(Vector3 r, Vector3 u, Vector3 f)
    {
        var trace = r.X + u.Y + f.Z;
        if (trace > 0f)
        {
            var s = MathF.Sqrt(trace + 1f);
            var k = 0.5f / s;
            return new Quaternion((u.Z - f.Y) * k, (f.X - r.Z) * k, (r.Y - u.X) * k, 0.5f * s);
        }

        if (r.X >= u.Y && r.X >= f.Z)
        {
            var s = MathF.Sqrt(1f + r.X - u.Y - f.Z);
            var k = 0.5f / s;
            return new Quaternion(0.5f * s, (r.Y + u.X) * k, (r.Z + f.X) * k, (u.Z - f.Y) * k);
        }

        if (u.Y > f.Z)
        {
            var s = MathF.Sqrt(1f + u.Y - r.X - f.Z);
            var k = 0.5f / s;
            return new Quaternion((u.X + r.Y) * k, 0.5f * s, (f.Y + u.Z) * k, (f.X - r.Z) * k);
        }

        var t = MathF.Sqrt(1f + f.Z - r.X - u.Y);
        var q = 0.5f / t;
        return new Quaternion((f.X + r.Z) * q, (f.Y + u.Z) * q, 0.5f * t, (r.Y - u.X) * q);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Spherical interpolation with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(a, b, Math.Clamp(t, 0f, 1f)));

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        return 2f * MathF.Acos(dot) * RadToDeg;
    }

    /// <summary>Turns from <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle < 1e-4f ? to : Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * DegToRad);

    public static float Wrap360(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }

        // -0.00001 % 360 + 360 rounds to 360 in float.
        return wrapped >= 360f ? 0f : wrapped;
    }
}
