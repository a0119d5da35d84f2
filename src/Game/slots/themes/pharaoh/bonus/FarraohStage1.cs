using SlotClient.Contracts.Slots;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>
/// The first Pharaoh stage: one of the treasures is picked; it shows the first step's amount, the others the decoys,
/// and the door stage follows.
/// </summary>
public sealed class FarraohStage1 : BonusGameBase
{
    /// <summary>Seconds from the pick to the reveal of the other objects.</summary>
    public const float RevealSeconds = 3f;

    /// <summary>Seconds from the reveal to the door stage.</summary>
    public const float NextStageSeconds = 3.5f;

    private readonly List<long> _loosePositions = [];
    private readonly Action _reveal;
    private readonly Action _loadNextStage;
    private bool _nextStageLoading;

    public FarraohStage1()
    {
        WinLabelTag = "WinTextNew";
        _reveal = Reveal;
        _loadNextStage = LoadNextStage;
    }

    /// <summary>The decoy amounts still to show.</summary>
    public IReadOnlyList<long> LoosePositions => _loosePositions;

    /// <summary>The door stage has been asked for.</summary>
    public bool NextStageLoading => _nextStageLoading;

    /// <inheritdoc/>
    public override bool CheckRecord(BonusGameMapper? record) => PharaohBonusRecord.Fits(record, PharaohBonusRecord.Steps);

    /// <inheritdoc/>
    public override long WinFromRecord(BonusGameMapper record, long totalBet) => PharaohBonusRecord.Total(record, totalBet);

    /// <summary>The pick's own animation is over; the others are revealed a little later.</summary>
    public override void OnFirstObjectAnimationEnd() => Tween.DelayedCall(RevealSeconds - PickAnimationSeconds, _reveal, this);

    /// <summary>The door stage follows after a moment.</summary>
    public override void GameOver() => Tween.DelayedCall(NextStageSeconds, _loadNextStage, this);

    /// <summary>Loads the door stage, once.</summary>
    public void LoadNextStage()
    {
        if (_nextStageLoading)
        {
            return;
        }

        _nextStageLoading = true;
        NextStage(2, string.Empty);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var record = PharaohBonusRecord.Current;
        StageWin = PharaohBonusRecord.StepAmount(record, 0, TotalBet);
        _loosePositions.AddRange(PharaohBonusRecord.Decoys(record, 0, TotalBet));
    }

    private void Reveal()
    {
        BonusGameGui.Instance?.SetWinAmount(StageWin);
        for (var i = 0; i < Objects.Count; i++)
        {
            var target = Objects[i];
            if (target.Transform.Find(WinLabelTag) is { GameObject.ActiveSelf: true })
            {
                continue;
            }

            var decoy = 0L;
            if (_loosePositions.Count > 0)
            {
                decoy = _loosePositions[0];
                _loosePositions.RemoveAt(0);
            }

            target.GetComponent<Animator>()?.SetTrigger("PlayLoose");
            ShowWinLabel(target, decoy, true, 1f);
        }

        GameOver();
    }
}
