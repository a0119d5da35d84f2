using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.TallSymbols;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Jewelry answers, told to let the next paid spin land three free-spin icons.</summary>
internal sealed class JewelryFreeSpinAnswers : JewelryThemeGame
{
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 1], [2, 3, 4]];
    private volatile bool _freeSpinsNext;

    /// <summary>The next paid spin wins free spins.</summary>
    public void WinFreeSpinsNext() => _freeSpinsNext = true;

    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        if (!_freeSpinsNext || freeSpin)
        {
            return base.DrawWindow(slot, freeSpin, stops, random);
        }

        _freeSpinsNext = false;
        var window = new int[ScatterWindow.Length][];
        for (var r = 0; r < window.Length; r++)
        {
            window[r] = (int[])ScatterWindow[r].Clone();
        }

        return window;
    }
}
