using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>The first Aztecs stage: one door of several; the picked one shows the stage's win, the others what was missed, then the cave leads to the second stage.</summary>
public sealed class AztecsBonusGameStage1 : AztecsAbstractBonusGame
{
    /// <summary>Seconds the win is shown before the cave is entered.</summary>
    public const float ShowWinSeconds = 2.75f;

    /// <summary>Seconds of the way into the cave before the second stage loads.</summary>
    public const float EntrySeconds = 2f;

    private static readonly WaitForSeconds ShowWinWait = new(ShowWinSeconds);
    private static readonly WaitForSeconds EntryWait = new(EntrySeconds);
    private bool _picked;

    protected override int StepIndex => 0;

    public override void Click(AztecsAbstractObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (_picked || EndedOnEntry)
        {
            return;
        }

        _picked = true;
        StartRoutine(Pick(picked));
    }

    /// <summary>The intro is over: the hint panel comes in.</summary>
    public void InitFinished() => SetPanel(TopPanelAnimator, true);

    // Every door but the picked one needs a missed value, and the second stage's step must be there to go on to.
    protected override bool Fits() =>
        base.Fits() && LooseMultiplierList.Count >= ObjectList.Count - 1
        && ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { Count: >= 2 };

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        GreenPreloader.HideGreenPreloader();
        AztecsBGSoundController.Play(AztecsBGSoundController.Instance?.Stage1Start);
        SetPanel(BottomPanelAnimator, false);
        InitFinished();
    }

    private IEnumerator Pick(AztecsAbstractObject picked)
    {
        AztecsBGSoundController.Play(AztecsBGSoundController.Instance?.Stage1CaveSelect);
        SceneAnimator.SetInteger(StageAnimator, "DoorIndex", picked.Index);
        SceneAnimator.Trigger(StageAnimator, "Selected");

        picked.SetValue(StageWin, true);
        ObjectList.Remove(picked);
        for (var i = 0; i < ObjectList.Count; i++)
        {
            ObjectList[i].Lock();
            ObjectList[i].SetValue(Amount(LooseMultiplierList[i]), false);
        }

        SetPanel(TopPanelAnimator, false);
        SetPanel(BottomPanelAnimator, true);
        TotalWinTextField?.Count(0, StageWin, 1f);
        yield return ShowWinWait;
        AztecsBGSoundController.Play(AztecsBGSoundController.Instance?.Stage1EntryInCave);
        SetPanel(BottomPanelAnimator, false);
        yield return EntryWait;
        PreviousWin = StageWin;
        LoadLevelSystem.LoadLevelSync(SlotManager.GetBonusStageScene(2));
    }
}
