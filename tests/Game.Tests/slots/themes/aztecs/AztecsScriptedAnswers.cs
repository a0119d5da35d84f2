using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.Aztecs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Aztecs;

/// <summary>
/// The Aztecs answers with a few windows chosen: the next paid spin lands three free-spin icons, the first two free
/// spins a wild over the whole fourth reel and a win along the top row only (no other line reaches it), so the tall
/// wild that lands is used in part and its top wild wins again. Every landed wild is kept; the rest is the machine's own play.
/// </summary>
internal sealed class AztecsScriptedAnswers : AztecsThemeGame
{
    private static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [5, ReelIcons.Scatter, 6], [7, 8, 9], [4, 6, 8]];
    private static readonly int[][] TopRowWindow = [[5, 6, 7], [5, 8, 9], [5, 4, 6], [0, 0, 0], [9, 8, 4]];
    private readonly Queue<int[][]> _script = new();

    protected override double KeepChance => 1;

    /// <summary>The next paid spin and the two free spins after it play the chosen windows.</summary>
    public void PlayScriptNext()
    {
        lock (_script)
        {
            _script.Clear();
            _script.Enqueue(ScatterWindow);
            _script.Enqueue(TopRowWindow);
            _script.Enqueue(TopRowWindow);
        }
    }

    /// <summary>The next paid spin plays this window (rows from the top per reel).</summary>
    public void PlayWindowNext(int[][] window)
    {
        lock (_script)
        {
            _script.Clear();
            _script.Enqueue(window);
        }
    }

    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        lock (_script)
        {
            if (_script.Count > 0)
            {
                var window = _script.Dequeue();
                var copy = new int[window.Length][];
                for (var r = 0; r < window.Length; r++)
                {
                    copy[r] = (int[])window[r].Clone();
                }

                return copy;
            }
        }

        return base.DrawWindow(slot, freeSpin, stops, random);
    }
}
