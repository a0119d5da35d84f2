using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>
/// The five lamps above the India reels: each reel shift lights the next lamp, and every shift after the fifth
/// raises the multiplier the last lamp shows from "X3". Hidden in free spins, reset after every spin.
/// </summary>
public sealed class IndiaIndicatorController() : RespinCellsControllerBase(DefaultLastMultiplier)
{
    /// <summary>The last lamp's label.</summary>
    public const string SampleMult = "X{0}";

    /// <summary>The last lamp's multiplier after a reset.</summary>
    public const int DefaultLastMultiplier = 3;

    /// <summary>Index of the last lamp.</summary>
    public const int LastIndicatorIndex = 4;

    /// <summary>Trigger of a step past the last lamp.</summary>
    public const string LastTriggerName = "Item_Last";

    private static readonly string[] ItemTriggers = ["Item_0", "Item_1", "Item_2", "Item_3", "Item_4"];

    /// <summary>The lamps, left to right.</summary>
    public List<IndiaRespinIndicator> Indicators { get; } = [];

    /// <summary>Shows the lamps outside free spins only.</summary>
    public void SetVisiblePanel(bool state) => SetActive(state);

    /// <summary>No lamp lit, the last one back at "X3".</summary>
    public void ResetInicators() => Dispose();

    /// <summary>Lights the next lamp, or raises the last lamp's multiplier once all are lit.</summary>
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
