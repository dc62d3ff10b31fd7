/*
 * Keeps polygon indices in a binary min-heap over two parallel arrays, where the children of slot
 * i sit at 2i + 1 and 2i + 2. Push lifts an entry towards the root and TryPop refills the root
 * from the last slot. An item may be in the heap several times with different keys; the search
 * skips the stale ones.
 */
namespace Headway.Platform;

/// <summary>The search's open polygons, cheapest first: a binary heap that keeps its arrays between searches.</summary>
internal sealed class NavOpenList
{
    private int[] items = new int[64];

    private float[] keys = new float[64];

    private int count;

    /// <summary>
    /// Replaces the arrays without copying them, so it may only be called while nothing queued is
    /// still needed.
    /// </summary>
    public void Reserve(int capacity)
    {
        if (capacity > items.Length)
        {
            items = new int[capacity];
            keys = new float[capacity];
        }
    }

    public void Clear() => count = 0;

    public void Push(int item, float key)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
            Array.Resize(ref keys, keys.Length * 2);
        }

        var i = count++;
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (keys[parent] <= key)
            {
                break;
            }

            items[i] = items[parent];
            keys[i] = keys[parent];
            i = parent;
        }

        items[i] = item;
        keys[i] = key;
    }

    public bool TryPop(out int item)
    {
        if (count == 0)
        {
            item = -1;
            return false;
        }

        // With keys 3, 5, 4 the root 3 leaves, the last key 4 is compared with 5 and stays at the
        // root, leaving 4, 5.
        item = items[0];
        count--;
        var lastItem = items[count];
        var lastKey = keys[count];
        var i = 0;
        while (true)
        {
            var child = (2 * i) + 1;
            if (child >= count)
            {
                break;
            }

            if (child + 1 < count && keys[child + 1] < keys[child])
            {
                child++;
            }

            if (keys[child] >= lastKey)
            {
                break;
            }

            items[i] = items[child];
            keys[i] = keys[child];
            i = child;
        }

        items[i] = lastItem;
        keys[i] = lastKey;
        return true;
    }
}
