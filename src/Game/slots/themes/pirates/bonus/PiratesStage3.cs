using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>
/// The last Pirates stage: one of the holes is dug on gameplay entry 2, the camera closes in on it, and the result
/// screen counts the whole bonus up to the server's total; its button ends the bonus with the finish popup.
/// </summary>
public sealed class PiratesStage3 : BonusGameBase
{
    /// <summary>Seconds from the pick to the camera's return.</summary>
    public const float CloseUpSeconds = 2.2f;

    /// <summary>Seconds from the pick to the result.</summary>
    public const float ResultSeconds = 2.5f;

    private const int EntryIndex = 2;
    private const float CameraMoveDuration = 1.2f;

    private readonly Action _cameraBack;
    private readonly Action _result;
    private readonly Action _closeUpSound;
    private Vector3 _cameraTarget;
    private Tween? _cameraMove;
    private bool _picked;
    private bool _over;

    public PiratesStage3()
    {
        _cameraBack = () => StageState(1);
        _result = () => StageState(2);
        _closeUpSound = () =>
        {
            if (StageWin < 1)
            {
                PlaySoundLoose();
            }
            else
            {
                PlaySoundWin();
            }
        };
    }

    /// <summary>The holes to dig, each once.</summary>
    public List<Button> Holes { get; } = [];

    /// <summary>The stage's result panel.</summary>
    public BonusGameStageDone? StageDonePanel { get; set; }

    /// <summary>The camera that closes in on the pick.</summary>
    public Camera? AnimateCamera { get; set; }

    /// <summary>Where the camera stands before the close-up.</summary>
    public Vector3 CameraInitialPosition { get; private set; }

    /// <summary>The stage's trigger after the pick: "Win", or "Lose" when the hole holds nothing.</summary>
    public string StageTrigger { get; private set; } = string.Empty;

    /// <summary>The whole bonus as the server credited it.</summary>
    public long TotalWin { get; private set; }

    /// <summary>Every stage's entry exists and the last one's value fits.</summary>
    public override bool CheckRecord(BonusGameMapper? record) =>
        base.CheckRecord(record) && record!.gamePlay!.Count >= PiratesPickStage.StageCount
        && record.gamePlay[EntryIndex] is { } entry && PiratesPickStage.IsAmount(entry.value);

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>A hole is dug: the others close, the camera's target is the hole, the stage wins or loses.</summary>
    public void OnHoleClicked(Button hole)
    {
        ArgumentNullException.ThrowIfNull(hole);
        if (_picked || EndedOnEntry)
        {
            return;
        }

        _picked = true;
        DisableHoles();
        OnObjectClicked(hole.GameObject);
    }

    /// <summary>The pick's effect: the close-up on it and the stage's win or lose.</summary>
    public void OnObjectClicked(GameObject clickedItem)
    {
        ArgumentNullException.ThrowIfNull(clickedItem);
        _cameraTarget = AnimateCamera is null ? Vector3.Zero : CameraInitialPosition + new Vector3(clickedItem.Transform.LocalPosition.X / 400f, 0f, 0f);
        StageTrigger = StageWin < 1 ? "Lose" : "Win";
        if (clickedItem.GetComponentInChildren<Text>() is { } label)
        {
            label.SetText(StageWin < 1 ? string.Empty : WinFormatHelper.Format(StageWin, true, WinFormatHelper.ShortenMinValue));
            label.GameObject.SetActive(StageWin >= 1);
        }

        StageState(0);

        // The hole's treasure or emptiness sounds when the close-up has arrived.
        Tween.DelayedCall(CameraMoveDuration, _closeUpSound, this);
        Tween.DelayedCall(CloseUpSeconds, _cameraBack, this);
        Tween.DelayedCall(ResultSeconds, _result, this);
    }

    /// <summary>0 closes the camera in, 1 puts it back, 2 shows the result counted up from 0.</summary>
    public void StageState(int stateId)
    {
        switch (stateId)
        {
            case 0 when AnimateCamera is { } camera:
                _cameraMove = camera.Transform.TweenLocalMove(_cameraTarget, CameraMoveDuration).SetEase(Ease.InOutSine).SetLink(this);
                break;
            case 1 when AnimateCamera is { } camera:
                _cameraMove?.Kill();
                camera.Transform.LocalPosition = CameraInitialPosition;
                break;
            case 2:
                StageDonePanel?.ScoreOnly(TotalWin, 0);
                break;
        }
    }

    /// <summary>No hole can be dug any more.</summary>
    public void DisableHoles()
    {
        foreach (var hole in Holes)
        {
            hole.Interactable = false;
        }
    }

    public override void PlaySoundWin() => PiratesBGSoundController.Play(static sounds => sounds.StageThreeWin);

    public override void PlaySoundLoose() => PiratesBGSoundController.Play(static sounds => sounds.StageThreeLoose);

    /// <summary>The finish popup with the server's total, once.</summary>
    public override void GameOver()
    {
        if (_over)
        {
            return;
        }

        _over = true;
        BonusStageEnd.ShowFinishPopup(TotalWin);
    }

    protected override void Start()
    {
        var slot = ModelContainer.Instance?.Slot;
        base.Start();
        if (AnimateCamera is { } camera)
        {
            CameraInitialPosition = camera.Transform.LocalPosition;
        }

        if (EndedOnEntry)
        {
            _over = true;
            return;
        }

        var record = slot!.BonusGame!;
        TotalWin = TruncatedWin(record, slot.TotalBet);
        StageWin = PiratesPickStage.DecoyValue(record.gamePlay![EntryIndex].value, slot.TotalBet);
    }
}
