using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// The line-by-line win of the Football machine, with no further multiplier on the label (a free spin's line already
/// holds its multiplier); in free spins a four-symbol line also animates the multiplier cell after it, with no label.
/// </summary>
public sealed class FootballHighlightWinLines : HighlightWinLines
{
    public FootballHighlightWinLines(List<Payline> paylines)
        : base(paylines, 1)
    {
    }

    /// <summary>The line's positions list one cell past its winning cells: the multiplier cell that extends it.</summary>
    public static bool ExtendsToMultiplier(Payline line)
    {
        ArgumentNullException.ThrowIfNull(line);
        return line.positions is { } positions && line.iconsCount >= 1 && positions.Count == line.iconsCount + 1;
    }

    public override void HighlightCurrentLine(Payline line)
    {
        base.HighlightCurrentLine(line);
        if (GlobalSlotMachineState.IsFreeSpinActive.Value && ExtendsToMultiplier(line) && GraphicsDrawerBase.Current is { } drawer)
        {
            drawer.AnimateIcon(line.positions!.Count - 1, line.positions[^1], true, 0);
        }
    }
}
