namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>
/// The siege field: 5 × 5 squares without the four corners, row 0 at the top and column 0 at the gates (left). A
/// square's place is measured from the top-left one; lower rows are drawn in front.
/// </summary>
public sealed class CamelotFieldController : Component
{
    /// <summary>Squares a side.</summary>
    public const int SizeOfField = 5;

    private readonly CellEntity?[,] _field = new CellEntity?[SizeOfField, SizeOfField];

    /// <summary>Side of a square, in canvas units.</summary>
    public float SizeOfCell { get; set; } = 96f;

    /// <summary>Where the top-left square's centre stands.</summary>
    public Vector2 BeginFieldCoord => new(-2f * SizeOfCell, 2f * SizeOfCell);

    /// <summary>The square at (i, j), or null for a corner or outside.</summary>
    public CellEntity? Cell(int i, int j) => IsInBounds(i, j) ? _field[i, j] : null;

    /// <summary>Puts the squares in place (the builder makes them); a corner or a square outside the field is left out.</summary>
    public void Place(CellEntity cell, int i, int j)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (!IsInBounds(i, j) || IsSkipCell(i, j))
        {
            return;
        }

        _field[i, j] = cell;
        cell.Coord = new Coord2(i, j);
        if (cell.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = CalcCoord(i, j);
        }

        cell.SetActive(false);
    }

    /// <summary>Lights the square or puts it back to idle; nothing outside the field or on a corner.</summary>
    public void SetActiveCell(int i, int j, bool state) => Cell(i, j)?.SetActive(state);

    /// <summary>Every square back to idle.</summary>
    public void DeselectField()
    {
        for (var i = 0; i < SizeOfField; i++)
        {
            for (var j = 0; j < SizeOfField; j++)
            {
                SetActiveCell(i, j, false);
            }
        }
    }

    /// <summary>The centre of square (i, j).</summary>
    public Vector2 CalcCoord(int i, int j) => BeginFieldCoord + new Vector2(SizeOfCell * j, -SizeOfCell * i);

    /// <summary>The four corners have no square.</summary>
    public static bool IsSkipCell(int i, int j) => (i == 0 || i == SizeOfField - 1) && (j == 0 || j == SizeOfField - 1);

    /// <summary>(i, j) lies on the field's 5 × 5 grid.</summary>
    public static bool IsInBounds(int i, int j) => i >= 0 && i < SizeOfField && j >= 0 && j < SizeOfField;

    protected override void OnDestroy() => Array.Clear(_field);
}
