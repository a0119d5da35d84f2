namespace SlotClient.Game.Slots.Themes.Sushi.Bonus;

/// <summary>Shows the plate tables one after another: a switch plays the tables' animation and half a second later shows only the next table.</summary>
public sealed class SushiTableSitcher : Component
{
    public const float DelayForSwitch = 0.5f;
    public const string SwitchTableKey = "Switch";

    private static readonly int SwitchHash = Animator.StringToHash(SwitchTableKey);
    private int _currentTable;

    /// <summary>The tables in play order.</summary>
    public List<SushiTableController> Tables { get; } = [];

    /// <summary>The tables' animator.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The table in play.</summary>
    public int CurrentTable => _currentTable;

    /// <summary>Plays the switch and shows only table <paramref name="idx"/> half a second later.</summary>
    public void SwitchTo(int idx)
    {
        Animator?.SetTrigger(SwitchHash);
        Tween.DelayedCall(DelayForSwitch, () => OnSwitchTo(idx)).SetLink(this);
    }

    /// <summary>Shows only table <paramref name="idx"/>.</summary>
    public void OnSwitchTo(int idx)
    {
        for (var i = 0; i < Tables.Count; i++)
        {
            Tables[i].SetVisible(i == idx);
        }
    }

    /// <summary>Switches to the next table; true when a further table follows it.</summary>
    public bool SwitchToNext()
    {
        _currentTable++;
        SwitchTo(_currentTable);
        SushiBGSoundController.PlayChangePlate();
        return _currentTable < Tables.Count - 1;
    }

    protected override void Start()
    {
        for (var i = 0; i < Tables.Count; i++)
        {
            Tables[i].Initialize();
        }

        _currentTable = 0;
        OnSwitchTo(0);
    }

    protected override void OnDestroy()
    {
        Tables.Clear();
        Animator = null;
    }
}
