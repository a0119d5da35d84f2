namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// A card of cells. The n-th cell the player opens shows the n-th value the server dealt, whichever cell it is, so
/// what the card shows is always what the server credits; its opened cells are kept in its state until it is finished.
/// </summary>
public sealed class ScratchCard : Component
{
    private readonly List<long> _picks = [];
    private CardState _state = new();
    private Action<int>? _cellClicked;
    private int _picksCount;
    private int _openedCellsCount;
    private int _maxOpenedCount;

    /// <summary>Raised with the cell id and the value it shows after a pick.</summary>
    public event Action<int, long>? OnCellClicked;

    public List<ScratchCell> Cells { get; } = [];

    public CardState State => _state;

    public void Init(IReadOnlyList<long> picks, CardState state, int maxOpenedCount)
    {
        ArgumentNullException.ThrowIfNull(picks);
        ArgumentNullException.ThrowIfNull(state);
        _state = state;
        _picks.Clear();
        _picks.AddRange(picks);

        // A list shorter than the picks allowed cannot be staged past its end.
        var max = Math.Min(maxOpenedCount, _picks.Count);
        var opened = state.Count;
        _picksCount = Math.Max(0, max - opened);
        _openedCellsCount = opened;
        _maxOpenedCount = max;
        _cellClicked ??= CellClicked;
        for (var i = 0; i < Cells.Count; i++)
        {
            Cells[i].InitCell(i, state.TryGetValue(i, out var won) ? won : -1, _cellClicked);
        }
    }

    public void CellClicked(int cellId)
    {
        if (cellId < 0 || cellId >= Cells.Count || Cells[cellId].IsOpened || _picksCount <= 0)
        {
            return;
        }

        var value = _picks[_openedCellsCount];
        _openedCellsCount++;
        Cells[cellId].OpenCell(value, false);
        _state.Add(cellId, value);
        _picksCount--;
        if (_picksCount == 0)
        {
            // A finished card stores nothing.
            _state.Clear();
        }

        OnCellClicked?.Invoke(cellId, value);
    }

    /// <summary>Shows the values the player did not pick on the cells he left closed, in cell order.</summary>
    public void OpenUnsellectedCells()
    {
        var next = _maxOpenedCount;
        for (var i = 0; i < Cells.Count && next < _picks.Count; i++)
        {
            if (!Cells[i].IsOpened)
            {
                Cells[i].OpenCell(_picks[next], true);
                next++;
            }
        }
    }

    public int GetOpenedCount() => _openedCellsCount;

    public int GetPicksLeftCount() => _maxOpenedCount - _openedCellsCount;

    public bool IsCardsScratched() => _picksCount == 0;

    /// <summary>Whether the player has opened a cell of the card now in play.</summary>
    public bool HasOpenedCells() => _state.Count > 0;
}
