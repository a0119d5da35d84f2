namespace SlotClient.LocalServer.Store;

/// <summary>One player's latest spin ids and the rows that keep them, in a ring whose next place holds the oldest.</summary>
internal sealed class KeptSpinRing
{
    private readonly string[] _spinIds = new string[KeptSpins.KeptPerPlayer];
    private readonly long[] _rows = new long[KeptSpins.KeptPerPlayer];
    private int _count;
    private int _next;

    public long? Find(string spinId)
    {
        for (var i = 0; i < _count; i++)
        {
            if (string.Equals(_spinIds[i], spinId, StringComparison.Ordinal))
            {
                return _rows[i];
            }
        }

        return null;
    }

    /// <summary>Adds the latest spin; gives the row of the oldest one it pushes out, if the ring was full.</summary>
    public long? Add(string spinId, long row)
    {
        long? left = _count == KeptSpins.KeptPerPlayer ? _rows[_next] : null;
        _spinIds[_next] = spinId;
        _rows[_next] = row;
        _next = (_next + 1) % KeptSpins.KeptPerPlayer;
        _count = Math.Min(_count + 1, KeptSpins.KeptPerPlayer);
        return left;
    }
}
