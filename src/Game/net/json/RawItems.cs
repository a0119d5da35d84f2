namespace SlotClient.Game.Net.Json;

/// <summary>
/// The elements of a raw array, each visited once in order; nothing for a node that is no array. Prefer it to indexing
/// in a loop: an array whose elements are records or lists is walked from its start for every index, so reading a
/// long one by index costs the square of its length.
/// </summary>
public readonly struct RawItems
{
    private readonly JsonElement _array;

    internal RawItems(JsonElement array)
    {
        _array = array;
    }

    public Enumerator GetEnumerator() => new(_array);

    /// <summary>Allocation-free walk over the array's elements.</summary>
    public struct Enumerator
    {
        private JsonElement.ArrayEnumerator _items;
        private readonly bool _isArray;

        internal Enumerator(JsonElement array)
        {
            _isArray = array.ValueKind == JsonValueKind.Array;
            _items = _isArray ? array.EnumerateArray() : default;
        }

        public readonly RawNode Current => new(_items.Current);

        public bool MoveNext() => _isArray && _items.MoveNext();
    }
}
