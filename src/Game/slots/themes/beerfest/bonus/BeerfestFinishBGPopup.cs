using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>
/// The end of the glass game: the value of every round, their sum, the meter's multiplier and the total won, which
/// is the server's. Collect takes the player back to the reels, and the slot hears once that its bonus game is over.
/// </summary>
public sealed class BeerfestFinishBGPopup : Popup<BeerfestFinishBGPopup>
{
    /// <summary>A round that showed nothing.</summary>
    public const string NoValue = "-";

    private readonly Action _collect;
    private readonly List<long> _stepValues = [];
    private FinishFsAndBgInfo? _data;
    private bool _returned;

    public BeerfestFinishBGPopup() => _collect = CollectButtonClick;

    /// <summary>One label per round shown.</summary>
    public List<Text> StepsCountTexts { get; } = [];

    public Text? StepSumText { get; set; }

    public Text? MultiplierText { get; set; }

    public Text? WinCountText { get; set; }

    public Button? CollectButton { get; set; }

    /// <summary>The rounds' values in coins, as listed.</summary>
    public IReadOnlyList<long> StepValues => _stepValues;

    /// <summary>The multiplier listed.</summary>
    public double Multiplier { get; private set; }

    public FinishFsAndBgInfo? Data => _data;

    /// <summary>The popup has written its values.</summary>
    public bool HasValues { get; private set; }

    /// <summary>
    /// The rounds from the record: every entry but the closing one, each its value to one decimal times the total bet;
    /// the multiplier of the last round worth something; the total the server's.
    /// </summary>
    public void SetTextValues()
    {
        _stepValues.Clear();
        var slot = ModelContainer.Instance?.Slot;
        var plays = slot?.BonusGame?.gamePlay;
        var totalBet = slot?.TotalBet ?? 0;
        var count = plays?.Count ?? 0;
        for (var i = 0; i < count - 1; i++)
        {
            var value = plays![i] is { } play && double.IsFinite(play.value) ? Math.Round(play.value, 1, MidpointRounding.AwayFromZero) * totalBet : 0;
            _stepValues.Add(value >= long.MaxValue ? long.MaxValue : value <= 0 ? 0 : (long)value);
        }

        Multiplier = 0;
        for (var i = count - 1; i >= 0; i--)
        {
            if (plays![i] is { value: > 0 } play && double.IsFinite(play.multiplier))
            {
                Multiplier = play.multiplier;
                break;
            }
        }

        long sum = 0;
        for (var i = 0; i < StepsCountTexts.Count; i++)
        {
            var shown = i < _stepValues.Count && _stepValues[i] != 0;
            StepsCountTexts[i].SetText(shown ? ConvertUtil.ConvertN0(_stepValues[i]) : NoValue);
        }

        foreach (var value in _stepValues)
        {
            sum = sum > long.MaxValue - value ? long.MaxValue : sum + value;
        }

        StepSumText?.SetText(ConvertUtil.ConvertN0(sum));
        MultiplierText?.SetText("x" + Multiplier.ToString("0.#", CultureInfo.InvariantCulture));
        WinCountText?.SetText(ConvertUtil.ConvertN0(_data?.TotalWin ?? 0));
        HasValues = true;
    }

    public void CollectButtonClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        CollectButton?.OnClick.AddListener(_collect);
        _data = InputData as FinishFsAndBgInfo;
        GlobalSlotMachineState.IsBonusGameActive.Value = false;
        SetTextValues();
    }

    protected override void PlayShowSound()
    {
        if (CommonSoundController.Instance is { } sounds)
        {
            sounds.PlayClip(sounds.FinishFreeSpinBonusGameClip, 1f, PopupSoundMaxVolume);
        }
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        ReturnToTheSlot();
    }

    protected override void OnDestroy()
    {
        CollectButton?.OnClick.RemoveListener(_collect);
        base.OnDestroy();

        // Destroyed without its hide (a global clear): the player still goes back to the reels.
        if (!IsClosing)
        {
            ReturnToTheSlot();
        }
    }

    // Back to the slot scene, once; the slot hears of the end there, with the win to show.
    private void ReturnToTheSlot()
    {
        if (_returned || _data is null || _data.GameInSlot)
        {
            return;
        }

        _returned = true;
        SlotActions.BonusWinToShow = _data.TotalWin;
        BonusStageEnd.ReturnToSlot();
    }
}
