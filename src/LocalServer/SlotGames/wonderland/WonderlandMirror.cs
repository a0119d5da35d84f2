namespace SlotClient.LocalServer.SlotGames.Wonderland;

/// <summary>
/// The looking glass of a Wonderland free spin: each wild of the window shows again on its mirror cell. A horizontal
/// mirror lies along the middle row (a wild's row is turned over), a vertical one stands on the middle reel (its reel is
/// turned over), and the two slanted ones (and any other name) reflect through the centre cell. Names are read in any case, as the client reads them. Bonus and scatter cells keep their icon.
/// </summary>
internal static class WonderlandMirror
{
    /// <summary>The orientations, as the client's mirror names them.</summary>
    public static readonly IReadOnlyList<string> Orientations = ["Horizontal", "Vertical", "BackSlash", "Slash"];

    /// <summary>
    /// The window with the mirrored wilds of <paramref name="orientation"/> added, and how many cells turned wild; the
    /// window passed in is left as it was.
    /// </summary>
    public static (int[][] Window, int NewWilds) Reflect(int[][] window, string orientation)
    {
        ArgumentNullException.ThrowIfNull(window);
        var reels = window.Length;
        var mirrored = new int[reels][];
        for (var r = 0; r < reels; r++)
        {
            mirrored[r] = [.. window[r]];
        }

        var added = 0;
        var horizontal = string.Equals(orientation, "Horizontal", StringComparison.OrdinalIgnoreCase);
        var vertical = string.Equals(orientation, "Vertical", StringComparison.OrdinalIgnoreCase);
        for (var r = 0; r < reels; r++)
        {
            var rows = window[r].Length;
            for (var row = 0; row < rows; row++)
            {
                if (window[r][row] != ReelIcons.Wild)
                {
                    continue;
                }

                var (reel, cell) = horizontal ? (r, rows - 1 - row)
                    : vertical ? (reels - 1 - r, row)
                    : (reels - 1 - r, rows - 1 - row);
                if (cell >= 0 && cell < mirrored[reel].Length && mirrored[reel][cell] != ReelIcons.Wild && !ReelIcons.IsSpecial(mirrored[reel][cell]))
                {
                    mirrored[reel][cell] = ReelIcons.Wild;
                    added++;
                }
            }
        }

        return (mirrored, added);
    }
}
