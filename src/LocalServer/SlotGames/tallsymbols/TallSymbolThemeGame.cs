using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>
/// A machine whose strips carry one symbol three cells tall: the strips' own cells of that id are drawn again as
/// other symbols, and now and then a reel shows the tall symbol whole or cut by the window's edge (the client
/// continues it beyond the window). Everything else is the catalogue's play.
/// </summary>
internal abstract class TallSymbolThemeGame : SlotThemeGameBase
{
    /// <summary>The id drawn three cells tall on these machines' reels.</summary>
    public const int TallId = ReelIcons.LastSymbol;

    /// <summary>Chance that a reel shows the tall symbol; with it the machine pays about 95 %.</summary>
    protected abstract double TallChance { get; }

    protected override SpinOutcome PlaySpin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        var freeSpin = session.FreeSpins > 0;
        var stops = new int[PayLines.Reels];
        var window = DrawWindow(slot, freeSpin, stops, random);
        var spin = SpinEngine.Resolve(slot, PayTable.For(slot.Family), window, stops, betPerLine, PayLines.Count, 1, freeSpin, random);
        return SpinOutcomes.From(spin, session, null);
    }

    /// <summary>The spin's window: the strips' cells, a stray tall id drawn again, and the tall symbol on some reels.</summary>
    protected virtual int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(stops);
        ArgumentNullException.ThrowIfNull(random);
        var window = StripWindow.Draw(slot, freeSpin, stops, random);
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            for (var row = 0; row < PayLines.Rows; row++)
            {
                if (window[reel][row] == TallId)
                {
                    window[reel][row] = ReelIcons.FirstSymbol + random.Next(TallId - ReelIcons.FirstSymbol);
                }
            }

            if (random.NextDouble() < TallChance)
            {
                PlaceTall(window[reel], TallId, random);
            }
        }

        return window;
    }

    /// <summary>
    /// Puts a symbol three cells tall on a reel's column (top row first): its top cell lands between two rows above the
    /// window's top and its bottom row, so it shows whole or cut by one edge of the window.
    /// </summary>
    public static void PlaceTall(int[] column, int id, Random random)
    {
        ArgumentNullException.ThrowIfNull(column);
        ArgumentNullException.ThrowIfNull(random);
        var first = random.Next(-2, PayLines.Rows);
        for (var row = Math.Max(0, first); row < Math.Min(column.Length, first + 3); row++)
        {
            column[row] = id;
        }
    }
}
