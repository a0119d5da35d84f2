using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Heroes.Bonus;

/// <summary>
/// The heroes against the giants: one giant a step, one hero picked a step, the giant drops the picked value and the
/// heroes not picked show theirs. After the last giant the finish popup shows the game's total as the server credited
/// it, total bet times the record's multiplier, whatever the steps added up to.
/// </summary>
public sealed class HeroesBonusGame : BonusGameBase
{
    /// <summary>Seconds from the last giant's end to the finish popup.</summary>
    public const float CollectDelay = 0.5f;

    private readonly Action _collect;

    public HeroesBonusGame() => _collect = CollectWin;

    public HeroesBonusGameView? View { get; set; }

    /// <summary>The steps in play order; only the first is active as the stage opens.</summary>
    public List<HeroesBonusGameStep> Steps { get; } = [];

    /// <summary>The step playing now.</summary>
    public int CurrentStep { get; private set; }

    /// <summary>The finish popup has been asked for.</summary>
    public bool HasCollected { get; private set; }

    /// <summary>Coins of a value in total bets: the value's whole part times the total bet.</summary>
    public static long Coins(double value, long totalBet)
    {
        if (!double.IsFinite(value) || value <= 0)
        {
            return 0;
        }

        var coins = Math.Truncate(value) * totalBet;
        return coins >= long.MaxValue ? long.MaxValue : (long)coins;
    }

    /// <summary>A giant a step, each entry a finite value and a value for every hero left after the pick.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || Steps.Count == 0 || record!.gamePlay!.Count < Steps.Count)
        {
            return false;
        }

        for (var i = 0; i < Steps.Count; i++)
        {
            var play = record.gamePlay[i];
            if (play is null || !double.IsFinite(play.value) || play.value < 0 || play.list is null || play.list.Count < Steps[i].Perses.Count - 1)
            {
                return false;
            }

            for (var v = 0; v < play.list.Count; v++)
            {
                if (!double.IsFinite(play.list[v]) || play.list[v] < 0)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>What the server credited: total bet times the record's multiplier, the fraction of a coin dropped.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    public void Init()
    {
        for (var i = 0; i < Steps.Count; i++)
        {
            Steps[i].Init(ActivateNextStep, ShowWin);
        }
    }

    /// <summary>The step of <paramref name="stepID"/> is over: the next giant comes, or after the last the finish popup.</summary>
    public void ActivateNextStep(int stepID)
    {
        if (stepID + 1 >= Steps.Count)
        {
            Tween.DelayedCall(CollectDelay, _collect, this);
            return;
        }

        Steps[stepID].Activate(false);
        CurrentStep = stepID + 1;
        Steps[CurrentStep].Activate(true);
    }

    /// <summary>The finish popup with the game's total; its collect returns to the slot (the base's Collect is the word shown on a pick that pays nothing).</summary>
    public void CollectWin()
    {
        if (HasCollected)
        {
            return;
        }

        HasCollected = true;
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            // A record the giants cannot play leaves nothing to pick behind the finish popup.
            for (var i = 0; i < Steps.Count; i++)
            {
                Steps[i].Activate(false);
            }

            return;
        }

        Init();
    }

    private void ShowWin(long value) => View?.ShowWin(value);
}
