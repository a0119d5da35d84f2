namespace SlotClient.Game.Minigames.Pachinko.Pathfinding;

/// <summary>
/// Binary heap of the search's open set, highest rank in slot 0. Its capacity is fixed at construction (the grid's node
/// count), so a search never grows it.
/// </summary>
public sealed class Heap<T>
    where T : class, IHeapItem<T>
{
    private readonly T[] _items;
    private int _currentItemCount;

    public Heap(int maxHeapSize)
    {
        _items = new T[maxHeapSize];
    }

    public int Count => _currentItemCount;

    public void Add(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.HeapIndex = _currentItemCount;
        _items[_currentItemCount] = item;
        SortUp(item);
        _currentItemCount++;
    }

    public T RemoveFirst()
    {
        var first = _items[0];
        _currentItemCount--;
        _items[0] = _items[_currentItemCount];
        _items[0].HeapIndex = 0;
        SortDown(_items[0]);
        return first;
    }

    /// <summary>Moves an item up after its rank rose (a cheaper way to it was found).</summary>
    public void UpdateItem(T item) => SortUp(item);

    public bool Contains(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return item.HeapIndex >= 0 && item.HeapIndex < _items.Length && ReferenceEquals(_items[item.HeapIndex], item);
    }

    /// <summary>Forgets every item, so the heap can serve the next search without a new array.</summary>
    public void Clear()
    {
        Array.Clear(_items, 0, _currentItemCount);
        _currentItemCount = 0;
    }

    private void SortDown(T item)
    {
        while (true)
        {
            var left = (item.HeapIndex * 2) + 1;
            var right = (item.HeapIndex * 2) + 2;
            if (left >= _currentItemCount)
            {
                return;
            }

            var swapIndex = left;
            if (right < _currentItemCount && _items[left].CompareTo(_items[right]) < 0)
            {
                swapIndex = right;
            }

            if (item.CompareTo(_items[swapIndex]) >= 0)
            {
                return;
            }

            Swap(item, _items[swapIndex]);
        }
    }

    private void SortUp(T item)
    {
        var parentIndex = (item.HeapIndex - 1) / 2;
        while (true)
        {
            var parent = _items[parentIndex];
            if (item.CompareTo(parent) > 0)
            {
                Swap(item, parent);
            }
            else
            {
                return;
            }

            parentIndex = (item.HeapIndex - 1) / 2;
        }
    }

    private void Swap(T a, T b)
    {
        _items[a.HeapIndex] = b;
        _items[b.HeapIndex] = a;
        (a.HeapIndex, b.HeapIndex) = (b.HeapIndex, a.HeapIndex);
    }
}
