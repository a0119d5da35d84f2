namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// The player's aim: while the input is open, a tapped square selects the squares of the weapon's pattern (one square,
/// it and the next one to its right, or the three gate squares wherever the tap lands) and reports whether a soldier
/// stands on any of them.
/// </summary>
public sealed class CamelotInput : Component
{
    /// <summary>Squares a pattern selects at most.</summary>
    public const int MaxSelectCell = 3;

    private static readonly Coord2[] GateCells = [new(1, 0), new(2, 0), new(3, 0)];
    private readonly List<Coord2> _coords = new(MaxSelectCell);

    public CamelotFieldController? CamelotField { get; set; }

    public EnemyController? EnemyController { get; set; }

    /// <summary>The weapon's hit pattern.</summary>
    public TypeSelectCell TypeSelect { get; set; }

    /// <summary>Taps are taken.</summary>
    public bool IsSelect { get; set; }

    /// <summary>Called after each taken tap: true when a soldier stands on a selected square.</summary>
    public Action<bool>? EnemySelected { get; set; }

    /// <summary>The squares of the last selection.</summary>
    public IReadOnlyList<Coord2> SelectedCoords => _coords;

    /// <summary>The gate squares, top to bottom.</summary>
    public static IReadOnlyList<Coord2> Gates => GateCells;

    public void SetTypeInput(TypeSelectCell type) => TypeSelect = type;

    /// <summary>A tap on a square; ignored while the input is closed, outside the field or on a corner.</summary>
    public void ActivateSelect(Coord2 coord) => ActivateSelect(coord.i, coord.j);

    /// <summary>A tap on (i, j); ignored while the input is closed, outside the field or on a corner.</summary>
    public void ActivateSelect(int i, int j)
    {
        if (!IsSelect || !CamelotFieldController.IsInBounds(i, j) || CamelotFieldController.IsSkipCell(i, j))
        {
            return;
        }

        ClearSelect();
        _coords.Clear();
        var hit = false;
        switch (TypeSelect)
        {
            case TypeSelectCell.One:
                hit = Select(i, j);
                _coords.Add(new Coord2(i, j));
                break;
            case TypeSelectCell.Two_Hor:
                hit = Select(i, j);
                _coords.Add(new Coord2(i, j));
                if (CamelotFieldController.IsInBounds(i, j + 1) && !CamelotFieldController.IsSkipCell(i, j + 1))
                {
                    hit |= Select(i, j + 1);
                    _coords.Add(new Coord2(i, j + 1));
                }

                break;
            default:
                foreach (var gate in GateCells)
                {
                    hit |= Select(gate.i, gate.j);
                    _coords.Add(gate);
                }

                break;
        }

        EnemySelected?.Invoke(hit);
    }

    /// <summary>Every square back to idle and every aim marker hidden.</summary>
    public void ClearSelect()
    {
        CamelotField?.DeselectField();
        EnemyController?.DeselectEnemies();
    }

    /// <summary>Lights the square and the aim marker of its soldier; whether one stands there.</summary>
    public bool Select(int i, int j)
    {
        CamelotField?.SetActiveCell(i, j, true);
        return EnemyController?.SelectEnemy(i, j, true) ?? false;
    }

    protected override void OnDestroy()
    {
        CamelotField = null;
        EnemyController = null;
        EnemySelected = null;
    }
}
