namespace SlotClient.Game.Frame.Settings;

/// <summary>Lists used as stacks and queues by reel stripes, bonus games and mini-games.</summary>
public static class ListPopHelper
{
    /// <summary>Removes and returns the last element; the list must not be empty.</summary>
    public static T Pop<T>(List<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>The same as <see cref="Pop{T}"/>.</summary>
    public static T ShiftLast<T>(List<T> list) => Pop(list);

    /// <summary>Removes and returns the first element; an absent or empty list gives the default and stays as it is.</summary>
    public static T? Shift<T>(List<T>? list)
    {
        if (list is null || list.Count == 0)
        {
            return default;
        }

        var first = list[0];
        list.RemoveAt(0);
        return first;
    }

    /// <summary>Removes the element at the index; returns the list.</summary>
    public static List<T> Splice<T>(List<T> list, int index)
    {
        list.RemoveAt(index);
        return list;
    }

    /// <summary>Removes the element after the index, then sorts the list in natural order; returns the list.</summary>
    public static List<T> Splice2<T>(List<T> list, int index)
    {
        list.RemoveAt(index + 1);
        list.Sort();
        return list;
    }

    /// <summary>Cuts the list to the size, or extends it with the filler.</summary>
    public static void Resize<T>(List<T> list, int size, T filler)
    {
        if (size < list.Count)
        {
            list.RemoveRange(size, list.Count - size);
            return;
        }

        if (size > list.Capacity)
        {
            list.Capacity = size;
        }

        while (list.Count < size)
        {
            list.Add(filler);
        }
    }

    /// <summary>As the other form, with one newly made element as the filler (the same element repeated).</summary>
    public static void Resize<T>(List<T> list, int size)
        where T : new() => Resize(list, size, new T());

    /// <summary>A new list of each element's own copy.</summary>
    public static List<T> Clone<T>(List<T> list)
        where T : ICloneable
    {
        var copy = new List<T>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            copy.Add((T)list[i].Clone());
        }

        return copy;
    }
}
