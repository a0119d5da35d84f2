using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>
/// The third Pharaoh stage: one of the coffins is opened; it holds the third step's amount or, at 0, wakes the mummy.
/// The others open on their decoys, and the end popup shows the server's total for the whole game.
/// </summary>
public sealed class FarraohStage3_ : PharaohPickStage
{
    /// <summary>Seconds from the pick to the opening of the other coffins.</summary>
    public const float RevealSeconds = 4f;

    /// <summary>Seconds from the reveal to the end popup.</summary>
    public const float ResultSeconds = 3f;

    private readonly Action _reveal;
    private readonly Action _showResult;
    private bool _hasEnd;
    private bool _resultShown;

    public FarraohStage3_()
    {
        _reveal = Reveal;
        _showResult = ShowResultScreen;
    }

    /// <summary>The mummy that rises from an empty coffin.</summary>
    public GameObject? Mummy { get; set; }

    /// <summary>The coffins' result screen, shown once every coffin is open: the total counted up from the win before them.</summary>
    public FarraohResultScreen? ResultScreen { get; set; }

    /// <summary>Stages 1 and 2 together.</summary>
    public long PreviousWin { get; private set; }

    /// <summary>The end popup has been asked for.</summary>
    public bool ResultShown => _resultShown;

    /// <summary>The first tap opens a coffin; later taps change nothing.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (_hasEnd || EndedOnEntry)
        {
            return;
        }

        base.OnObjectClick(picked);
        if (!ObjectClicked)
        {
            return;
        }

        _hasEnd = true;
        var coffin = picked.GetComponent<FarraohStage3Clickable>();
        if (StageWin >= 1)
        {
            coffin?.PlayWinAnimation();
            BonusGameGui.Instance?.SetWinAmount(StageWin);
        }
        else
        {
            coffin?.PlayLooseAnimation();
        }
    }

    /// <summary>The pick's own animation is over; the other coffins open a little later.</summary>
    public override void OnFirstObjectAnimationEnd() => Tween.DelayedCall(RevealSeconds - PickAnimationSeconds, _reveal, this);

    /// <summary>The end popup follows after a moment.</summary>
    public override void GameOver() => Tween.DelayedCall(ResultSeconds, _showResult, this);

    public override void PlaySoundWin() => FarraohBGSoundController.PlayCoffinWin();

    public override void PlaySoundLoose() => FarraohBGSoundController.PlayCoffinLose();

    /// <summary>The mummy rises.</summary>
    public void ShowMummy() => Mummy?.SetActive(true);

    /// <summary>The end popup with the server's total of the whole game; its collect returns to the slot.</summary>
    public void ShowResultScreen()
    {
        if (_resultShown)
        {
            return;
        }

        _resultShown = true;
        BonusStageEnd.ShowFinishPopup(PharaohBonusRecord.Total(PharaohBonusRecord.Current, TotalBet));
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var record = PharaohBonusRecord.Current;
        PreviousWin = PharaohBonusRecord.StepAmount(record, 0, TotalBet) + PharaohBonusRecord.StepAmount(record, 1, TotalBet);
        BonusGameGui.Instance?.SetWinAmount(PreviousWin);
        ReadStep(2);
    }

    private void Reveal()
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            var target = Objects[i];
            if (target.GetComponent<Animator>() is { } animator && animator.GetInteger("IdleState") == 1)
            {
                continue;
            }

            if (target.Transform.Find(WinLabelTag) is { GameObject.ActiveSelf: true })
            {
                continue;
            }

            target.GetComponent<Animator>()?.SetInteger("IdleState", 2);
            var decoy = NextDecoy();
            var coffin = target.GetComponent<FarraohStage3Clickable>();
            if (decoy >= 1)
            {
                coffin?.PlayWinAnimation();
            }
            else
            {
                coffin?.PlayLooseAnimation();
            }

            ShowWinLabel(target, decoy, true, 1f);
        }

        if (StageWin < 1)
        {
            ShowMummy();
        }

        if (ResultScreen is { } screen)
        {
            screen.Win = PreviousWin;
            screen.TotalWin = PharaohBonusRecord.Total(PharaohBonusRecord.Current, TotalBet);
            screen.GameObject.SetActive(true);
        }

        GameOver();
    }
}
