using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>
/// The base of both Aztecs bonus stages: the step of the server's record the stage plays, its objects wired to the
/// stage's tap handler, the total-win label and the two panels. A record the stage cannot play ends it at once with
/// the server's total and balance.
/// </summary>
public abstract class AztecsAbstractBonusGame : Component
{
    private static AztecsAbstractBonusGame? _instance;
    private Animator? _animator;
    private bool _animatorLooked;

    /// <summary>The running stage.</summary>
    public static AztecsAbstractBonusGame? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>The first stage's win, carried into the second.</summary>
    public static long PreviousWin { get; set; }

    /// <summary>The objects still to pick, in scene order.</summary>
    public List<AztecsAbstractObject> ObjectList { get; } = [];

    public StageWinCounter? TotalWinTextField { get; set; }

    public Animator? TopPanelAnimator { get; set; }

    public Animator? BottomPanelAnimator { get; set; }

    public long TotalBet { get; protected set; }

    public double WinMultiplier { get; protected set; }

    public List<double> LooseMultiplierList { get; } = [];

    public long StageWin { get; protected set; }

    /// <summary>The server's record did not fit the stage, which ended at once.</summary>
    public bool EndedOnEntry { get; private set; }

    /// <summary>The stage's step of the record: 0 for the first stage, 1 for the second.</summary>
    protected abstract int StepIndex { get; }

    protected Animator? StageAnimator
    {
        get
        {
            if (!_animatorLooked)
            {
                _animatorLooked = true;
                _animator = GetComponent<Animator>();
            }

            return _animator;
        }
    }

    /// <summary>The coins a multiplier is worth at the stage's bet, cut to whole coins as the server cuts them.</summary>
    public long Amount(double multiplier) => BonusAmount.Of(multiplier, TotalBet);

    /// <summary>A tap on one of the stage's objects.</summary>
    public abstract void Click(AztecsAbstractObject picked);

    /// <summary>Reads the stage's step; false when the record has no such step.</summary>
    public virtual bool FillBonusGameData()
    {
        var slot = ModelContainer.Instance?.Slot;
        TotalBet = slot?.TotalBet ?? 0;
        var steps = slot?.BonusGame?.gamePlay;
        if (steps is null || steps.Count <= StepIndex || steps[StepIndex] is not { } step)
        {
            return false;
        }

        WinMultiplier = step.value;
        LooseMultiplierList.Clear();
        if (step.list is { } list)
        {
            LooseMultiplierList.AddRange(list);
        }

        StageWin = Amount(WinMultiplier);
        return true;
    }

    /// <summary>What the stage needs of its step and its scene beyond the step itself.</summary>
    protected virtual bool Fits()
    {
        if (!double.IsFinite(WinMultiplier) || WinMultiplier < 0)
        {
            return false;
        }

        foreach (var multiplier in LooseMultiplierList)
        {
            if (!double.IsFinite(multiplier) || multiplier < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Panels show and hide through their "Active" flag.</summary>
    protected static void SetPanel(Animator? panel, bool active)
    {
        if (panel is null)
        {
            return;
        }

        SceneAnimator.SetBool(panel, "Active", active);
        panel.GameObject.SetActive(active);
    }

    /// <summary>The server's total of the whole bonus: its stages' amounts, or its multiplier without steps.</summary>
    protected long ServerTotal()
    {
        var record = ModelContainer.Instance?.Slot.BonusGame;
        if (record?.gamePlay is not { Count: > 0 } steps)
        {
            return record is null ? 0 : Amount(record.multiplier);
        }

        long total = 0;
        foreach (var step in steps)
        {
            var amount = step is null || !double.IsFinite(step.value) ? 0 : Amount(step.value);
            total = amount > long.MaxValue - total ? long.MaxValue : total + amount;
        }

        return total;
    }

    protected override void Start()
    {
        _instance = this;
        var read = FillBonusGameData();
        TotalWinTextField?.Clear();
        for (var i = 0; i < ObjectList.Count; i++)
        {
            ObjectList[i].Init(i, Click);
        }

        if (!read || !Fits())
        {
            EndOnEntry();
        }
    }

    // A record the stage cannot show must not leave the player in a scene with nothing to tap.
    private void EndOnEntry()
    {
        Log.Warning("[" + GetType().Name + "] The bonus record does not fit the stage; it ends at once");
        EndedOnEntry = true;
        foreach (var item in ObjectList)
        {
            item.Lock();
        }

        BonusStageEnd.ShowFinishPopup(ServerTotal());
    }
}
