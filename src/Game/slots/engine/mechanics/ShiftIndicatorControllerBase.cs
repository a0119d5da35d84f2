using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>
/// The row of five respin indicators of a shift-reels machine: each reel shift lights the next one, and every shift
/// after the fifth raises the multiplier the last one shows ("X{0}"). Hidden in free spins, reset after every spin.
/// </summary>
public abstract class ShiftIndicatorControllerBase(int lastMultiplier) : RespinCellsControllerBase(lastMultiplier)
{
    /// <summary>The last indicator's label.</summary>
    public const string SampleMult = "X{0}";

    /// <summary>Index of the last indicator.</summary>
    public const int LastIndicatorIndex = 4;

    /// <summary>Trigger of a step past the last indicator.</summary>
    public const string LastTriggerName = "Item_Last";

    private static readonly string[] ItemTriggers = ["Item_0", "Item_1", "Item_2", "Item_3", "Item_4"];

    /// <summary>Shows the indicators outside free spins only.</summary>
    public void SetVisiblePanel(bool state) => SetActive(state);

    /// <summary>No indicator lit, the last one back at its first multiplier.</summary>
    public void ResetInicators() => Dispose();

    /// <summary>Lights the next indicator, or raises the last one's multiplier once all are lit.</summary>
    public void ActivateNextIndicator()
    {
        ShowNext();
        SlotSoundController.Instance?.PlayAdditionalSound("respin_up", 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    /// <inheritdoc/>
    public override string FormatMultiplier(int multiplier) =>
        string.Format(CultureInfo.InvariantCulture, SampleMult, multiplier);

    /// <inheritdoc/>
    protected override string CellTrigger(int step) => step <= LastIndicatorIndex ? ItemTriggers[Math.Max(0, step)] : LastTriggerName;

    /// <inheritdoc/>
    protected override string ResetTrigger => "Exit";
}
