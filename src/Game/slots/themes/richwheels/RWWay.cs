using System.Text;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>
/// The roads of the cars between the first step of a spin and a later one. The cells that changed between the two are
/// the road; every wild of the first step is the start of a car, which first drives up or down its reel and turns
/// sideways on a turn cell (a changed cell whose first id is <see cref="TurnIcon"/> or <see cref="TurnIconAlt"/>).
/// A path runs until it leaves the reels over an edge cell; a path that meets an unchanged cell is a dead end and no
/// car drives it.
/// </summary>
public sealed class RWWay
{
    /// <summary>A reel cell that did not change.</summary>
    public const int D = 0;

    /// <summary>A wild of the first step.</summary>
    public const int W = 1;

    /// <summary>A changed cell the car passes straight.</summary>
    public const int S = 2;

    /// <summary>A changed cell that turns the car.</summary>
    public const int T = 4;

    /// <summary>A cell outside the reels.</summary>
    public const int E = 8;

    /// <summary>Grid columns: the five reels and one either side.</summary>
    public const int Columns = 7;

    /// <summary>Row positions: the three rows and one below and above.</summary>
    public const int RowPositions = 5;

    /// <summary>The ids that turn a car.</summary>
    public const int TurnIcon = 31;

    public const int TurnIconAlt = 32;

    /// <summary>Moves a path takes at most.</summary>
    public const int MaxSteps = 99;

    private const int VisibleRows = 3;

    private readonly int[,] _pathes = new int[Columns, RowPositions];
    private readonly List<Queue<RWWayPoint>> _carWaypoints = new(10);
    private readonly List<RWWayPoint> _wilds = new(10);

    /// <summary>The start cells found, reel by reel from the left and top row first within a reel.</summary>
    public IReadOnlyList<RWWayPoint> Wilds => _wilds;

    /// <summary>The cell kind at a grid cell; outside the grid nothing (dead).</summary>
    public int KindAt(int column, int rowPosition) =>
        column is >= 0 and < Columns && rowPosition is >= 0 and < RowPositions ? _pathes[column, rowPosition] : D;

    /// <summary>
    /// Fills the grid from the two steps (each a list of reels, top row first) and builds a path from every wild of
    /// <paramref name="step0"/>; true when it holds at least one wild. A reel or row missing from a step reads as an
    /// unchanged cell that is no wild.
    /// </summary>
    public bool CheckPath(IReadOnlyList<IReadOnlyList<int>>? step0, IReadOnlyList<IReadOnlyList<int>>? step1)
    {
        _carWaypoints.Clear();
        _wilds.Clear();
        for (var c = 0; c < Columns; c++)
        {
            for (var p = RowPositions - 1; p >= 0; p--)
            {
                if (c == 0 || c == Columns - 1 || p == 0 || p == RowPositions - 1)
                {
                    _pathes[c, p] = E;
                    continue;
                }

                var row = VisibleRows - p;
                var before = IdAt(step0, c - 1, row);
                var after = IdAt(step1, c - 1, row);
                if (before == 0)
                {
                    _pathes[c, p] = W;
                    _wilds.Add(new RWWayPoint(c, p));
                }
                else
                {
                    _pathes[c, p] = before is null || before == after ? D : before is TurnIcon or TurnIconAlt ? T : S;
                }
            }
        }

        if (_wilds.Count == 0)
        {
            return false;
        }

        foreach (var start in _wilds)
        {
            if (SetupPath(start) is { Count: > 0 } path)
            {
                _carWaypoints.Add(path);
            }
        }

        return true;
    }

    /// <summary>The paths of the last <see cref="CheckPath"/>, one per car that drives, in start order.</summary>
    public IReadOnlyList<Queue<RWWayPoint>> GetAllPathes() => _carWaypoints;

    /// <summary>The path from one start cell, or null for a dead end.</summary>
    public Queue<RWWayPoint>? SetupPath(RWWayPoint start)
    {
        var path = new Queue<RWWayPoint>();
        path.Enqueue(start);
        var column = start.Reel;
        var position = start.Icon;
        var vertical = true;
        var direction = position switch
        {
            1 => KindAt(column, 2) >= W ? 1 : -1,
            3 => KindAt(column, 2) >= W ? -1 : 1,
            _ => KindAt(column, position + 1) >= W ? 1 : -1,
        };

        for (var step = 0; step < MaxSteps; step++)
        {
            if (vertical)
            {
                position += direction;
            }
            else
            {
                column += direction;
            }

            var kind = KindAt(column, position);
            if (kind == D)
            {
                return null;
            }

            path.Enqueue(new RWWayPoint(column, position));
            if (kind == E)
            {
                return path;
            }

            if (kind == T)
            {
                vertical = false;
                direction = column == 1 ? -1 : KindAt(column + 1, position) >= W ? 1 : -1;
            }
        }

        return path;
    }

    /// <summary>The grid as text, row position 4 at the top, for the log.</summary>
    public override string ToString()
    {
        var text = new StringBuilder(RowPositions * ((Columns * 3) + 1));
        for (var p = RowPositions - 1; p >= 0; p--)
        {
            for (var c = 0; c < Columns; c++)
            {
                text.Append(_pathes[c, p] switch
                {
                    D => "_0_",
                    W => "_w_",
                    S => "_S_",
                    T => "_T_",
                    _ => "_E_",
                });
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    private static int? IdAt(IReadOnlyList<IReadOnlyList<int>>? step, int reel, int row) =>
        step is not null && reel >= 0 && reel < step.Count && step[reel] is { } column && row >= 0 && row < column.Count ? column[row] : null;
}
