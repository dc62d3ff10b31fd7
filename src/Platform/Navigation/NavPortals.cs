/*
 * Collects the portals between a stretch's start and end, then runs a funnel over them to find the
 * corners. The funnel is an apex with a left and a right side; portals narrow it until one side
 * crosses the other, and the crossed side's point becomes a corner and the next apex. Call Clear
 * before each stretch, Add in walking order, then Pull.
 */
using System.Numerics;

namespace Headway.Platform;

/// <summary>
/// The portals of one stretch of a corridor, and the funnel that pulls a path taut through them: a corner is
/// made only where the path must turn around a portal's end.
/// </summary>
internal sealed class NavPortals
{
    private Vector3[] lefts = new Vector3[32];

    private Vector3[] rights = new Vector3[32];

    private int count;

    public void Clear() => count = 0;

    public void Add(Vector3 left, Vector3 right)
    {
        // Growing one slot early leaves room for the end portal that Pull appends.
        if (count + 1 >= lefts.Length)
        {
            Array.Resize(ref lefts, lefts.Length * 2);
            Array.Resize(ref rights, rights.Length * 2);
        }

        lefts[count] = left;
        rights[count] = right;
        count++;
    }

    /// <summary>Adds the corners between <paramref name="start"/> and <paramref name="end"/>, neither included.</summary>
    public void Pull(Vector3 start, Vector3 end, NavPath path)
    {
        // The end goes in as a portal of no width, which forces the funnel to close on it. With
        // start (0, 0), one portal from left (2, 3) to right (2, 1) and end (4, 0), the end lies
        // clockwise of the right side, so (2, 1) becomes a corner.
        Add(end, end);
        var apex = start;
        var left = start;
        var right = start;
        int apexIndex = -1, leftIndex = -1, rightIndex = -1;
        for (var i = 0; i < count; i++)
        {
            var l = lefts[i];
            var r = rights[i];
            if (NavGeometry.Cross(right - apex, r - apex) >= 0f)
            {
                if (Same(apex, right) || NavGeometry.Cross(left - apex, r - apex) < 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    if (i < count - 1 || !Same(left, end))
                    {
                        path.Add(left);
                    }

                    apex = right = left;
                    apexIndex = rightIndex = leftIndex;
                    // The scan resumes just after the portal that supplied the new apex, since
                    // later portals were measured from the old one.
                    i = apexIndex;
                    continue;
                }
            }

            if (NavGeometry.Cross(left - apex, l - apex) <= 0f)
            {
                if (Same(apex, left) || NavGeometry.Cross(right - apex, l - apex) > 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    if (i < count - 1 || !Same(right, end))
                    {
                        path.Add(right);
                    }

                    apex = left = right;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                }
            }
        }

        // Takes the end portal off again.
        count--;
    }

    private static bool Same(Vector3 a, Vector3 b) => NavGeometry.FlatDistanceSquared(a, b) < 1e-10f;
}
