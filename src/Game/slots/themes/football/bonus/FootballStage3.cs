using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>
/// The last Football stage, after a scoring last shot: the player picks one of the dancers. She dances and shows the
/// server's multiplier; the others end on the decoys the server lists, in their order. Then the end popup shows the
/// server's total.
/// </summary>
public sealed class FootballStage3 : BonusGameBase
{
    /// <summary>Seconds from the pick to the decoys.</summary>
    public const float DecoySeconds = 2f;

    /// <summary>Seconds from the pick to the end popup.</summary>
    public const float EndSeconds = 4f;

    private readonly List<int> _looseValues = [];
    private readonly Action _showDecoys;
    private readonly Action _end;
    private bool _firstClicked;
    private bool _ended;

    public FootballStage3()
    {
        _showDecoys = ShowDecoys;
        _end = End;
    }

    /// <summary>The dancers, in their row's order.</summary>
    public List<FootballStage3Object> FootballObjects { get; } = [];

    /// <summary>The picked dancer's multiplier.</summary>
    public int WinValue { get; private set; }

    /// <summary>The decoys still to show.</summary>
    public IReadOnlyList<int> LooseValues => _looseValues;

    public override bool CheckRecord(BonusGameMapper? record) => FootballBonusRecord.Fits(record) && FootballBonusRecord.LastShotScores(record);

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => FootballBonusRecord.Total(record, totalBet);

    /// <summary>The first tap picks a dancer; any other does nothing.</summary>
    public void OnDancerClick(FootballStage3Object dancer)
    {
        ArgumentNullException.ThrowIfNull(dancer);
        if (_firstClicked || EndedOnEntry || PopupsManager.IsPopupShown)
        {
            return;
        }

        _firstClicked = true;
        Instructions?.SetActive(false);
        for (var i = 0; i < FootballObjects.Count; i++)
        {
            if (FootballObjects[i].Button is { } button)
            {
                button.Interactable = false;
            }
        }

        dancer.PlayDanceAnim(WinValue);
        FootballBGSoundController.Play(static s => s.Stage3Select);
        Tween.DelayedCall(DecoySeconds, _showDecoys, this, ignoreTimeScale: true);
        Tween.DelayedCall(EndSeconds, _end, this, ignoreTimeScale: true);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var record = FootballBonusRecord.Current;
        WinValue = FootballBonusRecord.DancerMultiplier(record);
        _looseValues.AddRange(FootballBonusRecord.DancerDecoys(record));
        if (_looseValues.Count < FootballObjects.Count - 1)
        {
            Log.Warning("[FootballStage3] The record lists fewer decoys than dancers left; the others show none");
        }

        for (var i = 0; i < FootballObjects.Count; i++)
        {
            var dancer = FootballObjects[i];
            dancer.Id = (byte)Math.Min(i, byte.MaxValue);
            dancer.Button?.OnClick.AddListener(() => OnDancerClick(dancer));
        }

        var kickAndShots = FootballBonusRecord.KickCoins(record, TotalBet);
        foreach (var shot in FootballBonusRecord.ShotCoins(record, TotalBet))
        {
            kickAndShots += shot;
        }

        BonusGameGui.Instance?.SetWinAmount(kickAndShots);
    }

    protected override void OnDestroy() => FootballObjects.Clear();

    // Every dancer not picked takes the next decoy, in the row's order, while decoys are left.
    private void ShowDecoys()
    {
        BonusGameGui.Instance?.SetWinAmount(StageWin);
        for (var i = 0; i < FootballObjects.Count; i++)
        {
            if (FootballObjects[i].Clicked || _looseValues.Count == 0)
            {
                continue;
            }

            FootballObjects[i].FinishStateAnim(_looseValues[0]);
            _looseValues.RemoveAt(0);
        }
    }

    private void End()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        BonusStageEnd.ShowFinishPopup(FootballBonusRecord.Total(FootballBonusRecord.Current, TotalBet));
    }
}
