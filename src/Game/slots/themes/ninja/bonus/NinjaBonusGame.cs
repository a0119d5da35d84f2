using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>
/// The Ninja weapon game: three steps played one after another (shurikens, nunchakus, kunai), then the finish popup
/// with the server's total, its multiplier rounded to one decimal times the total bet. A record too short for the
/// three steps ends the game at once with the server's total.
/// </summary>
public sealed class NinjaBonusGame : BonusGameBase
{
    /// <summary>Seconds from the last step's end to the finish popup.</summary>
    public const float CollectDelay = 1.5f;

    private readonly Action _collect;
    private readonly Action<int> _activateNextStep;

    public NinjaBonusGame()
    {
        _collect = CollectWin;
        _activateNextStep = ActivateNextStep;
    }

    /// <summary>The steps in playing order; only the first is active when the game starts.</summary>
    public List<NinjaBonusGameStep> Steps { get; } = [];

    /// <summary>The finish popup was asked for.</summary>
    public bool IsCollected { get; private set; }

    /// <summary>Every step's entry is there with a finite, non-negative value.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || Steps.Count == 0)
        {
            return false;
        }

        var needed = 0;
        foreach (var step in Steps)
        {
            needed = Math.Max(needed, Math.Max(step.IndexForCurrentStep + 1, step is NinjaStepOne ? step.BonusGameClicks : 0));
        }

        if (record!.gamePlay!.Count < needed)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.value) || play.value < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The multiplier rounded to one decimal (halves away from zero) times the total bet, the fraction dropped.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(record.multiplierRounded * totalBet);
        return win >= long.MaxValue ? long.MaxValue : win <= 0 ? 0 : (long)win;
    }

    /// <summary>Gives every step the way on to the next.</summary>
    public void Init()
    {
        foreach (var step in Steps)
        {
            step.Init(_activateNextStep);
        }
    }

    /// <summary>After the last step the finish popup follows; otherwise the next step takes the stage.</summary>
    public void ActivateNextStep(int stepID)
    {
        if (stepID + 1 >= Steps.Count)
        {
            Tween.DelayedCall(CollectDelay, _collect, this, ignoreTimeScale: true);
            return;
        }

        if (stepID >= 0)
        {
            Steps[stepID].GameObject.SetActive(false);
        }

        Steps[stepID + 1].GameObject.SetActive(true);
    }

    /// <summary>The finish popup with the server's total.</summary>
    public void CollectWin()
    {
        if (IsCollected)
        {
            return;
        }

        IsCollected = true;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    // The steps read the taps, so the base's pick of one object never happens.
    public override void OnObjectClick(GameObject picked)
    {
    }

    protected override void Start()
    {
        base.Start();
        Init();
        if (EndedOnEntry)
        {
            IsCollected = true;
            foreach (var step in Steps)
            {
                step.GameObject.SetActive(false);
            }
        }
    }
}
