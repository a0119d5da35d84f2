using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames.Zombie;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Themes.Zombie;

/// <summary>
/// The Zombie answers with chosen windows: a wild lands in the middle of the centre reel and is held (every landed
/// wild is), three spins win along the middle row through it, wearing it once, twice and out, then a spin lands three
/// free-spin icons. Windows are never drawn again; the rest is the machine's own play.
/// </summary>
internal sealed class ZombieScriptedAnswers() : ZombieThemeGame(holdChance: 1, redrawChance: 0, heldDraws: 1)
{
    /// <summary>A wild in the middle of the centre reel and nothing else that pays.</summary>
    public static readonly int[][] HoldWindow = [[5, 6, 7], [8, 9, 5], [6, ReelIcons.Wild, 7], [9, 5, 8], [7, 8, 6]];

    /// <summary>Four sevens along the middle row, the held wild among them.</summary>
    public static readonly int[][] UseWindow = [[5, 7, 6], [6, 7, 8], [4, 3, 9], [9, 7, 5], [8, 4, 9]];

    /// <summary>Three free-spin icons, none where the centre reel holds its wild.</summary>
    public static readonly int[][] ScatterWindow = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [ReelIcons.Scatter, 5, 6], [7, 8, 9], [4, 6, 8]];

    private readonly Queue<int[][]> _script = new();

    /// <summary>The next paid spins play these windows, in order.</summary>
    public void PlayNext(params int[][][] windows)
    {
        lock (_script)
        {
            _script.Clear();
            foreach (var window in windows)
            {
                _script.Enqueue(window);
            }
        }
    }

    protected override int[][] DrawWindow(SlotDefinition slot, bool freeSpin, int[] stops, Random random)
    {
        lock (_script)
        {
            if (!freeSpin && _script.Count > 0)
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
