using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>
/// A free spin's win with every line at once: the winning cells of each line, and for a four-symbol line also the
/// multiplier cell on the last reel that multiplied it. Each cell starts once; at the end every cell stops.
/// </summary>
public sealed class FootballHighlightAllWinLines : HighlightAllWinLines
{
    private const int Reels = 5;
    private const int RowSlots = 4;

    public FootballHighlightAllWinLines(Payline[] paylines, long win)
        : base(paylines, win)
    {
    }

    public override void AnimateIcons()
    {
        var drawer = GraphicsDrawerBase.Current;
        if (drawer is null)
        {
            return;
        }

        var freeSpins = GlobalSlotMachineState.IsFreeSpinActive.Value;
        for (var l = 0; l < Paylines.Length; l++)
        {
            var line = Paylines[l];
            if (line.positions is not { } positions)
            {
                continue;
            }

            for (var j = 0; j < positions.Count && j < line.iconsCount; j++)
            {
                StartCell(drawer, line.reverse ? positions.Count - 1 - j : j, positions);
            }

            if (freeSpins && FootballHighlightWinLines.ExtendsToMultiplier(line))
            {
                StartCell(drawer, line.iconsCount, positions);
            }
        }

        LinesDrawer.Instance?.ShowPaylines(Paylines);
    }

    public override void FinishHighlight()
    {
        base.FinishHighlight();
        GraphicsDrawerBase.Current?.StopAllIconAnimations();
    }

    private void StartCell(GraphicsDrawerBase drawer, int reel, List<int> positions)
    {
        if (reel < 0 || reel >= Reels || reel >= positions.Count)
        {
            return;
        }

        var row = positions[reel];
        if (row < 0 || row >= RowSlots || AnimIcon[reel, row])
        {
            return;
        }

        drawer.AnimateIcon(reel, row, true, 0);
        AnimIcon[reel, row] = true;
    }
}
