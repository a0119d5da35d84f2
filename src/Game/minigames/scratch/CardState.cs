namespace SlotClient.Game.Minigames.Scratch;

/// <summary>The opened cells of one card, cell id to the value shown there, in the order they were opened.</summary>
public sealed class CardState
{
    private readonly List<KeyValuePair<int, long>> _opened = [];

    public IReadOnlyList<KeyValuePair<int, long>> OpenedCells => _opened;

    public int Count => _opened.Count;

    public void Add(int cellId, long value)
    {
        if (!TryGetValue(cellId, out _))
        {
            _opened.Add(new KeyValuePair<int, long>(cellId, value));
        }
    }

    public bool TryGetValue(int cellId, out long value)
    {
        for (var i = 0; i < _opened.Count; i++)
        {
            if (_opened[i].Key == cellId)
            {
                value = _opened[i].Value;
                return true;
            }
        }

        value = 0;
        return false;
    }

    public void Clear() => _opened.Clear();
}
