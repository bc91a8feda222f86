namespace Haunt.Engine.Navigation;

/// <summary>
/// A priority queue for path search with priorities rounded to buckets of <see cref="Width"/>: pushing and popping
/// cost O(1), and a popped item is at most one bucket worse than the best. Storage is kept between searches.
/// </summary>
internal sealed class BucketQueue
{
    public const float Width = 0.25f;
    const float InverseWidth = 1f / Width;

    int[] head = new int[1024];
    int[] headStamp = new int[1024];
    int[] items = new int[1024];
    int[] next = new int[1024];
    int entries;
    int count;
    int cursor;
    int stamp;

    public void Clear()
    {
        entries = 0;
        count = 0;
        cursor = 0;
        if (++stamp == int.MaxValue)
        {
            Array.Clear(headStamp);
            stamp = 1;
        }
    }

    public void Push(int item, float priority)
    {
        int bucket = Math.Max(cursor, (int)(priority * InverseWidth));
        if (bucket >= head.Length)
        {
            int size = Math.Max(head.Length * 2, bucket + 1);
            Array.Resize(ref head, size);
            Array.Resize(ref headStamp, size);
        }
        if (entries == items.Length)
        {
            Array.Resize(ref items, entries * 2);
            Array.Resize(ref next, entries * 2);
        }
        items[entries] = item;
        next[entries] = headStamp[bucket] == stamp ? head[bucket] : -1;
        head[bucket] = entries;
        headStamp[bucket] = stamp;
        entries++;
        count++;
    }

    public bool TryPop(out int item)
    {
        while (count > 0)
        {
            if (headStamp[cursor] == stamp && head[cursor] >= 0)
            {
                int entry = head[cursor];
                head[cursor] = next[entry];
                count--;
                item = items[entry];
                return true;
            }
            cursor++;
        }
        item = -1;
        return false;
    }
}
