/*
 * Forwards navigation calls to the world of the current run. It holds no state: Run.Current is
 * read again at each call, so data added here belongs to whichever run is current at that moment.
 */
using System.Numerics;

namespace Headway.Platform;

/// <summary>The current run's navigation, for any component: <c>NavMesh.SamplePosition(...)</c>.</summary>
public static class NavMesh
{
    public const int AllAreas = NavigationWorld.AllAreas;

    public static void AddData(NavData data) => Run.Current.Navigation.Add(data);

    public static bool RemoveData(NavData data) => Run.Current.Navigation.Remove(data);

    public static bool SamplePosition(Vector3 point, out NavHit hit, float maxDistance, int areaMask = AllAreas) =>
        Run.Current.Navigation.SamplePosition(point, out hit, maxDistance, areaMask);

    public static bool CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path) =>
        Run.Current.Navigation.CalculatePath(from, to, areaMask, path);
}
