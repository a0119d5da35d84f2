using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Slots;

/// <summary>A pay table with easy numbers and windows written as text, for the engine's tests.</summary>
internal static class SlotFixtures
{
    public static readonly PayTable Table = new(
        SlotFamily.Picks,
        linePays:
        [
            [2, 50, 500, 5000],
            [1, 10, 100, 1000],
            [0, 3, 30, 300],
            [0, 3, 30, 300],
            [0, 3, 30, 300],
            [0, 3, 30, 300],
            [0, 3, 30, 300],
            [0, 3, 30, 300],
            [0, 3, 30, 300],
            [0, 5, 50, 500],
        ],
        scatterMultiples: [0, 0, 0, 2, 10, 50],
        freeSpins: [0, 0, 0, 10, 15, 20],
        bonusMultipliers: [5]);

    /// <summary>A window that pays nothing: every reel shows one icon, a different one per reel (2 to 6).</summary>
    public static int[][] QuietWindow()
    {
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            window[reel] = [reel + 2, reel + 2, reel + 2];
        }

        return window;
    }

    /// <summary>A quiet window whose middle row is "a,b,c,d,e".</summary>
    public static int[][] MiddleRow(string icons)
    {
        var window = QuietWindow();
        var cells = icons.Split(',');
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            window[reel][1] = int.Parse(cells[reel]);
        }

        return window;
    }

    /// <summary>A quiet window with <paramref name="icon"/> at each "reel:row" cell (both from 1, row 1 on top).</summary>
    public static int[][] WithIconsAt(int icon, string cells)
    {
        var window = QuietWindow();
        foreach (var cell in cells.Split(' '))
        {
            var parts = cell.Split(':');
            window[int.Parse(parts[0]) - 1][int.Parse(parts[1]) - 1] = icon;
        }

        return window;
    }
}
