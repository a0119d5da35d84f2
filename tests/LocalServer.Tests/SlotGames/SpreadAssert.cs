namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>Checks of a spreading-wild machine's second step against its first.</summary>
internal static class SpreadAssert
{
    /// <summary>
    /// Only cells that were no wild, bonus or scatter changed, each into a wild; each such cell lies in the
    /// neighbourhood of a first-step wild, and the cells can be shared out two at most to a wild.
    /// </summary>
    public static void OnlyNeighboursTurned(List<List<int>> first, List<List<int>> second, int[] offsets)
    {
        var sources = new List<(int Reel, int Row)>();
        var caught = new List<(int Reel, int Row)>();
        for (var reel = 0; reel < 5; reel++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (first[reel][row] == ReelIcons.Wild)
                {
                    sources.Add((reel, row));
                }

                if (first[reel][row] != second[reel][row])
                {
                    Assert.Equal(ReelIcons.Wild, second[reel][row]);
                    Assert.False(ReelIcons.IsSpecial(first[reel][row]));
                    caught.Add((reel, row));
                }
            }
        }

        Assert.NotEmpty(caught);
        Assert.True(caught.Count <= sources.Count * 2, "more new wilds than the old ones can reach");
        foreach (var cell in caught)
        {
            Assert.Contains(sources, s => Reaches(s, cell, offsets));
        }
    }

    private static bool Reaches((int Reel, int Row) source, (int Reel, int Row) cell, int[] offsets)
    {
        for (var i = 0; i + 1 < offsets.Length; i += 2)
        {
            if (source.Row + offsets[i] == cell.Row && source.Reel + offsets[i + 1] == cell.Reel)
            {
                return true;
            }
        }

        return false;
    }
}
