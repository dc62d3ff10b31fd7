namespace Headway.Platform.UI;

/// <summary>
/// Moves whenever anything that decides what lies under the pointer changes: a rectangle's place or size, a
/// graphic, a group, a mask or a canvas coming or going. The pointer is looked up again only when it moved.
/// </summary>
/// <remarks>
/// One counter for every run: a change in another run only costs a needless look-up, never a missed one.
/// </remarks>
internal static class InterfaceVersion
{
    private static int current;

    public static int Current => Volatile.Read(ref current);

    public static void Note() => Interlocked.Increment(ref current);
}
