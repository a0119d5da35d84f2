using SlotClient.Game.Frame.Presentation.Texts;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Jewelry.Bonus;

/// <summary>
/// The Jewelry bonus game: the woman is dressed in several selection stages, each served by one step of the server's
/// record; after the last one she takes her final pose and the end popup shows the record's total.
/// </summary>
public sealed class JewelryBG : Component
{
    private static JewelryBG? _instance;
    private readonly Queue<BonusGameplay> _stepList = new();
    private readonly Action<SelectionStage> _stageCompleted;
    private readonly Action<int> _itemSelected;
    private bool _hasFinished;
    private long _currentWin;
    private long _currentBet;
    private int _currentStageId = -1;

    public JewelryBG()
    {
        _stageCompleted = StageCompleted;
        _itemSelected = ItemSelected;
    }

    /// <summary>The running game.</summary>
    public static JewelryBG? Instance => IsAlive(_instance) ? _instance : null;

    public StageWinCounter? TotalWinLabel { get; set; }

    /// <summary>The stages in play order (scene data).</summary>
    public List<SelectionStage> StageList { get; } = [];

    public Animator? StageSwitchAnimator { get; set; }

    public Woman? Woman { get; set; }

    /// <summary>The hint bubble's text.</summary>
    public TypedText? Hint { get; set; }

    /// <summary>The hint per stage.</summary>
    public List<string> MessageList { get; } = [];

    /// <summary>The closing bubble's text and what it says.</summary>
    public TypedText? WinHint { get; set; }

    public string WinMessage { get; set; } = string.Empty;

    public int CurrentStageId => _currentStageId;

    public long CurrentWin => _currentWin;

    public bool HasFinished => _hasFinished;

    /// <summary>The server's record did not fit the scene, which ended at once.</summary>
    public bool EndedOnEntry { get; private set; }

    /// <summary>The coins a multiplier is worth at the game's bet, cut to whole coins as the server cuts them.</summary>
    public long Amount(double multiplier) => BonusAmount.Of(multiplier, _currentBet);

    public void NextStage()
    {
        if (_hasFinished)
        {
            return;
        }

        _currentStageId++;
        SceneAnimator.SetInteger(StageSwitchAnimator, "Id", _currentStageId);

        JewelryBGSoundController.Instance?.PlayObjectsHide();
        for (var i = 0; i < StageList.Count; i++)
        {
            StageList[i].GameObject.SetActive(i == _currentStageId);
        }

        if (_currentStageId >= StageList.Count)
        {
            FinishGame();
            return;
        }

        Tween.DelayedCall(1.5f, static () => JewelryBGSoundController.Instance?.PlayObjectsAppear(), this);
        Tween.DelayedCall(2f, ShowHint, this);
        var stage = StageList[_currentStageId];
        Tween.DelayedCall(3.5f, stage.Begin, this);
        Tween.DelayedCall(8f, HideHint, this);
    }

    public void ItemSelected(int selectionId)
    {
        JewelryBGSoundController.Instance?.PlaySelect();
        HideHint();
        Woman?.SetStageSelection(_currentStageId, selectionId);
        var line = _currentStageId;
        Tween.DelayedCall(1f, () => JewelryBGSoundController.Instance?.PlayReplica(line), this);
    }

    public void StageCompleted(SelectionStage stage)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var win = stage.WinValue;
        Tween.DelayedCall(1f, () => ShowWin(win), this);
        NextStage();
    }

    public void FinishGame()
    {
        Woman?.MoveToWinPosition();
        var line = _currentStageId;
        Tween.DelayedCall(
            2f,
            () =>
            {
                JewelryBGSoundController.Instance?.PlayReplica(line);
                if (WinHint is not null)
                {
                    WinHint.Transform.Parent?.GameObject.SetActive(true);
                    WinHint.ShowText(WinMessage);
                }
            },
            this);
        _hasFinished = true;
        Tween.DelayedCall(6f, static () => BonusStageEnd.ShowFinishPopup(ServerTotal()), this);
    }

    public void ShowWin(long winValue)
    {
        TotalWinLabel?.GameObject.SetActive(true);
        TotalWinLabel?.Count(_currentWin, _currentWin + winValue, 1f);
        _currentWin += winValue;
    }

    protected override void Start()
    {
        _instance = this;
        GreenPreloader.HideGreenPreloader();
        var slot = ModelContainer.Instance?.Slot;
        _currentBet = slot?.TotalBet ?? 0;
        _stepList.Clear();
        if (slot?.BonusGame?.gamePlay is { } steps)
        {
            foreach (var step in steps)
            {
                _stepList.Enqueue(step);
            }
        }

        TotalWinLabel?.Clear();
        if (!Fits(slot?.BonusGame))
        {
            // A record the scene cannot show must not leave the player with nothing to tap.
            Log.Warning("[JewelryBG] The bonus record does not fit the stages; the game ends at once");
            EndedOnEntry = true;
            _hasFinished = true;
            foreach (var stage in StageList)
            {
                stage.GameObject.SetActive(false);
            }

            BonusStageEnd.ShowFinishPopup(ServerTotal());
            return;
        }

        foreach (var stage in StageList)
        {
            var step = _stepList.Dequeue();
            var lose = new List<long>(step.list!.Count);
            foreach (var multiplier in step.list)
            {
                lose.Add(Amount(multiplier));
            }

            stage.Init(Amount(step.value), lose);
            stage.OnCompleted += _stageCompleted;
            stage.OnSelected += _itemSelected;
        }

        NextStage();
    }

    protected override void OnDestroy()
    {
        foreach (var stage in StageList)
        {
            stage.OnCompleted -= _stageCompleted;
            stage.OnSelected -= _itemSelected;
        }
    }

    // The total of the record the server credited: its multiplier times the bet.
    private static long ServerTotal()
    {
        var slot = ModelContainer.Instance?.Slot;
        var record = slot?.BonusGame;
        if (record is null || !double.IsFinite(record.multiplier))
        {
            return 0;
        }

        return BonusAmount.Of(record.multiplier, slot!.TotalBet);
    }

    private static bool Valid(double multiplier) => double.IsFinite(multiplier) && multiplier >= 0;

    // A step per stage, each with a finite value and a missed value for every item not picked.
    private bool Fits(BonusGameMapper? record)
    {
        if (record is null || !Valid(record.multiplier) || _stepList.Count < StageList.Count)
        {
            return false;
        }

        var i = 0;
        foreach (var step in _stepList)
        {
            if (i >= StageList.Count)
            {
                break;
            }

            if (step is null || !Valid(step.value) || step.list is not { Count: > 0 } list || list.Count < StageList[i].ItemList.Count - 1)
            {
                return false;
            }

            foreach (var multiplier in list)
            {
                if (!Valid(multiplier))
                {
                    return false;
                }
            }

            i++;
        }

        return true;
    }

    private void ShowHint()
    {
        JewelryBGSoundController.Instance?.PlayHintShow();
        if (Hint is null)
        {
            return;
        }

        Hint.Transform.Parent?.GameObject.SetActive(true);
        Hint.ShowText(_currentStageId >= 0 && _currentStageId < MessageList.Count ? MessageList[_currentStageId] : string.Empty);
    }

    private void HideHint() => Hint?.Transform.Parent?.GameObject.SetActive(false);
}
