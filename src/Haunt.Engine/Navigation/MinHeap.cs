/*
 * Keeps items and keys in parallel arrays laid out as a binary tree, with the children of slot i
 * at 2i + 1 and 2i + 2. No key is smaller than its parent's, so slot 0 holds the minimum.
 */
namespace Haunt.Engine;

/// <summary>A binary min-heap of (item, priority) that keeps its storage between uses.</summary>
internal sealed class MinHeap
{
    int[] items = new int[256];
    float[] keys = new float[256];
    int count;

    public int Count => count;

    public void Clear() => count = 0;

    public void Push(int item, float key)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
            Array.Resize(ref keys, count * 2);
        }
        int i = count++;
        // Larger parents shift down until the new key fits: pushing 2 onto keys 3, 5 moves 3 to
        // slot 2 and puts 2 at the root.
        while (i > 0)
        {
            int up = (i - 1) >> 1;
            if (keys[up] <= key) break;
            items[i] = items[up];
            keys[i] = keys[up];
            i = up;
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
        item = items[0];
        // The last entry leaves the end, then sinks from the root past smaller children to fill
        // the hole.
        int lastItem = items[--count];
        float lastKey = keys[count];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count && keys[child + 1] < keys[child]) child++;
            if (keys[child] >= lastKey) break;
            items[i] = items[child];
            keys[i] = keys[child];
            i = child;
        }
        items[i] = lastItem;
        keys[i] = lastKey;
        return true;
    }
}
