namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>The five flight lanes and which of them the ship is on; it starts on the middle one.</summary>
public sealed class SpaceLinesController : Component
{
    /// <summary>Lanes of the stage.</summary>
    public const int Lanes = 5;

    public const int LeftmostLineId = 0, CentralLineId = 2, RightmostLineId = Lanes - 1;

    /// <summary>Side offsets of a random neighbour.</summary>
    public static readonly IReadOnlyList<int> RandomSide = [-1, 1];

    private readonly SpaceLine[] _lineList = new SpaceLine[Lanes];

    public SpaceLinesController() => Init();

    /// <summary>Every lane, by id.</summary>
    public IReadOnlyList<SpaceLine> Lines => _lineList;

    /// <summary>Lane i gets id i; only the middle one holds the ship.</summary>
    public void Init()
    {
        for (var i = 0; i < Lanes; i++)
        {
            _lineList[i] = new SpaceLine(i) { IsFilled = i == CentralLineId };
        }
    }

    /// <summary>The ship's lane.</summary>
    public SpaceLine GetShipLine()
    {
        for (var i = 0; i < Lanes; i++)
        {
            if (_lineList[i].IsFilled)
            {
                return _lineList[i];
            }
        }

        return _lineList[CentralLineId];
    }

    /// <summary>The ship moves to lane <paramref name="newLineId"/> (kept within the lanes).</summary>
    public void SetShipLine(int newLineId)
    {
        GetShipLine().IsFilled = false;
        _lineList[Math.Clamp(newLineId, LeftmostLineId, RightmostLineId)].IsFilled = true;
    }

    /// <summary>No swipe leads off the edge lanes; straight on is always fine.</summary>
    public bool CanMove(SwipeDirection direction)
    {
        var ship = GetShipLine().LineId;
        return direction switch
        {
            SwipeDirection.Left => ship != LeftmostLineId,
            SwipeDirection.Right => ship != RightmostLineId,
            _ => true,
        };
    }

    /// <summary>One lane beside the ship: the only one at an edge, else either side with equal chance.</summary>
    public SpaceLine GetNeighbourLine()
    {
        var ship = GetShipLine().LineId;
        return ship == LeftmostLineId ? _lineList[ship + 1]
            : ship == RightmostLineId ? _lineList[ship - 1]
            : _lineList[ship + RandomSide[EngineRuntime.Current.Random.Range(0, RandomSide.Count)]];
    }

    /// <summary>The lanes beside the ship, the right one first.</summary>
    public List<SpaceLine> GetNeighbourLines()
    {
        var ship = GetShipLine().LineId;
        return ship == LeftmostLineId ? [_lineList[ship + 1]]
            : ship == RightmostLineId ? [_lineList[ship - 1]]
            : [_lineList[ship + 1], _lineList[ship - 1]];
    }

    /// <summary>The lanes neither the ship's nor beside it, in lane order.</summary>
    public List<SpaceLine> GetDistantLines()
    {
        var ship = GetShipLine().LineId;
        var lines = new List<SpaceLine>(Lanes);
        for (var i = 0; i < Lanes; i++)
        {
            if (Math.Abs(i - ship) > 1)
            {
                lines.Add(_lineList[i]);
            }
        }

        return lines;
    }

    /// <summary>Every lane but the ship's, in lane order.</summary>
    public List<SpaceLine> GetAllFreeLines()
    {
        var lines = new List<SpaceLine>(Lanes);
        for (var i = 0; i < Lanes; i++)
        {
            if (!_lineList[i].IsFilled)
            {
                lines.Add(_lineList[i]);
            }
        }

        return lines;
    }
}
