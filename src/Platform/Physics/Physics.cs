using System.Numerics;

namespace Headway.Platform;

/// <summary>The current run's physics queries, for any component: <c>Physics.Raycast(...)</c>.</summary>
public static class Physics
{
    /// <summary>The nearest collider along a ray. A ray that starts inside a box does not hit that box.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = true) =>
        Run.Current.Physics.Raycast(origin, direction, out hit, maxDistance, hitTriggers);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = true) =>
        Run.Current.Physics.Raycast(ray, out hit, maxDistance, hitTriggers);

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, bool hitTriggers = true) =>
        Run.Current.Physics.RaycastAll(origin, direction, maxDistance, hitTriggers);

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, bool hitTriggers = true) =>
        Run.Current.Physics.RaycastAll(ray, maxDistance, hitTriggers);

    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, bool hitTriggers = true) =>
        Run.Current.Physics.RaycastNonAlloc(origin, direction, results, maxDistance, hitTriggers);

    /// <summary>Every collider that overlaps or touches an oriented box given by its centre and half size.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, bool hitTriggers = true) =>
        Run.Current.Physics.OverlapBox(center, halfExtents, orientation, hitTriggers);

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) =>
        Run.Current.Physics.OverlapBox(center, halfExtents);

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, bool hitTriggers = true) =>
        Run.Current.Physics.OverlapBoxNonAlloc(center, halfExtents, results, orientation, hitTriggers);
}
