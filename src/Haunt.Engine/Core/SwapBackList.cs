namespace Haunt.Engine.Core;

/// <summary>An item that remembers its index in a <see cref="SwapBackList{T}"/> (-1 when in none).</summary>
internal interface ISwapBackItem
{
    int SwapBackSlot { get; set; }
}

/// <summary>
/// A list of registered components with O(1) add and remove: removal moves the last item into the hole, so order
/// is not kept. Services iterate it every frame without allocating.
/// </summary>
internal sealed class SwapBackList<T>(int capacity) where T : class, ISwapBackItem
{
    readonly List<T> items = new(capacity);

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (item.SwapBackSlot >= 0) return;
        item.SwapBackSlot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        int slot = item.SwapBackSlot;
        if (slot < 0) return;
        int last = items.Count - 1;
        T moved = items[last];
        items[slot] = moved;
        moved.SwapBackSlot = slot;
        items.RemoveAt(last);
        item.SwapBackSlot = -1;
    }
}
