using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>One cell of a daily-bonus panel: a row of its wheel's progress rows, with a cell picture, a flag and labels.</summary>
public class BasePanelSection : Component
{
    public const string CellActiveName = "cell_active";

    /// <summary>The row of the wheel model's progress rows this cell shows.</summary>
    public int Index { get; set; }

    public Color InactiveSectionColor { get; set; } = new(0.28f, 0.22f, 0.42f);

    public Color ActiveSectionColor { get; set; } = new(0.95f, 0.62f, 0.15f);

    public Color InactiveFlagColor { get; set; } = new(0.55f, 0.5f, 0.7f);

    public Color ActiveFlagColor { get; set; } = new(1f, 0.9f, 0.3f);

    public Image? Section { get; set; }

    public Image? Flag { get; set; }

    public Text? DiamondsCount { get; set; }

    public Text? TopText { get; set; }

    public Text? BottomText { get; set; }

    public WheelModel? WheelModel { get; set; }

    public bool IsActive { get; private set; }

    /// <summary>Column 0 of the cell's row: its key (day, status name or friends threshold).</summary>
    public string Key => Column(0);

    /// <summary>Column 1 of the cell's row: the pointers the cell lights.</summary>
    public string Count => Column(1);

    /// <summary>Switches the cell's child "cell_active" on, when it has one.</summary>
    public void ShowActiveAnimation() => Transform.Find(CellActiveName)?.GameObject.SetActive(true);

    /// <summary>Makes the cell active (its active look) or inactive.</summary>
    public virtual void SetActive(bool active)
    {
        IsActive = active;
        if (Section is not null)
        {
            Section.Color = active ? ActiveSectionColor : InactiveSectionColor;
        }

        if (Flag is not null)
        {
            Flag.Color = active ? ActiveFlagColor : InactiveFlagColor;
        }

        if (active)
        {
            ShowActiveAnimation();
        }
    }

    /// <summary>Fills the labels from the cell's row.</summary>
    protected virtual void SetUp()
    {
        SetText(DiamondsCount, Count);
        SetActive(false);
        Transform.Find(CellActiveName)?.GameObject.SetActive(false);
        Flag?.GameObject.SetActive(Count != "0");
    }

    protected override void Start() => SetUp();

    protected static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.Value = text;
        }
    }

    private string Column(int column)
    {
        var rows = WheelModel?.ProgressBar;
        return rows is not null && Index >= 0 && Index < rows.Count && column < rows[Index].Count ? rows[Index][column] : string.Empty;
    }
}
