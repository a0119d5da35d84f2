/*
 * Copies the slot's counters into whichever labels are assigned, driven by SlotInfo's events. The
 * constructor builds the handlers, AddEvents attaches them to the current SlotInfo, and
 * RemoveEvents detaches them from that same object. AddEvents writes no label itself, so text
 * changes only when an event is raised.
 */
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>A plain bottom panel that only mirrors the slot counters into labels.</summary>
public sealed class SlotBottomPanel : Gui<SlotBottomPanel>
{
    /// <summary>
    /// Handlers are kept in fields so that -= gets the same delegate that += added; a fresh lambda
    /// would not match and would stay subscribed.
    /// </summary>
    private readonly Action<long> _onWin;
    private readonly Action<long> _onBet;
    private readonly Action<long> _onTotalBet;
    private readonly Action<long> _onFreeSpins;
    private readonly Action<int> _onBooster;
    private readonly Action<float> _onProgress;
    private SlotInfo? _info;

    public SlotBottomPanel()
    {
        _onWin = v => Write(Win, v);
        _onBet = v => Write(Bet, v);
        _onTotalBet = v => Write(TotalBet, v);
        _onFreeSpins = v => Write(FreeSpinsCount, v);
        _onBooster = v => Write(ActiveBooster, v);
        _onProgress = OnProgress;
    }

    public Text? Win { get; set; }

    public Text? Bet { get; set; }

    public Text? TotalBet { get; set; }

    public Text? FreeSpinsCount { get; set; }

    public Text? ActiveBooster { get; set; }

    public Text? SlotProgress { get; set; }

    public Slider? SlotProgressSlider { get; set; }

    protected override void AddEvents()
    {
        _info = SlotInfo.Instance;
        if (_info is null)
        {
            return;
        }

        _info.WinIsChanged += _onWin;
        // Shares the win handler, so the label shows whichever of the two wins was raised last,
        // not their sum.
        _info.FreeSpinsWinIsChanged += _onWin;
        _info.BetIsChanged += _onBet;
        _info.TotalBetIsChanged += _onTotalBet;
        _info.FreeSpinsIsChanged += _onFreeSpins;
        _info.ActiveBoosterIsChanged += _onBooster;
        _info.ProgressIsChanged += _onProgress;
    }

    protected override void RemoveEvents()
    {
        if (_info is null)
        {
            return;
        }

        _info.WinIsChanged -= _onWin;
        _info.FreeSpinsWinIsChanged -= _onWin;
        _info.BetIsChanged -= _onBet;
        _info.TotalBetIsChanged -= _onTotalBet;
        _info.FreeSpinsIsChanged -= _onFreeSpins;
        _info.ActiveBoosterIsChanged -= _onBooster;
        _info.ProgressIsChanged -= _onProgress;
        // Cleared so that a repeated call returns early.
        _info = null;
    }

    private static void Write(Text? label, long value) => label?.SetText(value.ToString(CultureInfo.CurrentCulture));

    /// <summary>
    /// The value is not scaled: 40 gives "40%" and sets the slider to 40.
    /// </summary>
    private void OnProgress(float progress)
    {
        SlotProgress?.SetText(progress.ToString(CultureInfo.CurrentCulture) + "%");
        if (SlotProgressSlider is not null)
        {
            SlotProgressSlider.Value = progress;
        }
    }
}
