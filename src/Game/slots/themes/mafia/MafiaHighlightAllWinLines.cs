using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The Mafia all-lines display: every cell a line pays on is marked when the display is made, and the holes shot on
/// marked cells become wild holes then; the display animates each marked cell once, reel by reel.
/// </summary>
public sealed class MafiaHighlightAllWinLines : HighlightAllWinLines
{
    private const int Reels = 5;
    private const int Positions = 4;

    public MafiaHighlightAllWinLines(Payline[] paylines, long win, int multiplier, bool isCustomColor)
        : base(paylines, win, multiplier, isCustomColor)
    {
        foreach (var line in Paylines)
        {
            var positions = line?.positions;
            if (positions is null)
            {
                continue;
            }

            for (var j = 0; j < line!.iconsCount && j < positions.Count && j < Reels; j++)
            {
                var reel = line.reverse ? positions.Count - 1 - j : j;
                var position = reel >= 0 && reel < positions.Count ? positions[reel] : -1;
                if (reel < Reels && position is >= 1 and < Positions)
                {
                    WinIcons[reel, position] = true;
                }
            }
        }

        MafiaSlot.SetWildHoles(WinIcons);
    }

    /// <summary>The paying cells, by reel and row number (1 the top row).</summary>
    public bool[,] WinIcons { get; } = new bool[Reels, Positions];

    public override void AnimateIcons()
    {
        if (GraphicsDrawerBase.Current is not { } drawer)
        {
            return;
        }

        for (var reel = 0; reel < Reels; reel++)
        {
            for (var position = 0; position < Positions; position++)
            {
                if (WinIcons[reel, position])
                {
                    drawer.AnimateIcon(reel, position, true, 0);
                }
            }
        }

        LinesDrawer.Instance?.ShowPaylines(Paylines);
    }
}
