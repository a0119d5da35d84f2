using SlotClient.Game.Slots.Engine.Mechanics.Parasite;

namespace SlotClient.Game.Tests.Slots;

public sealed class ParasiteMechanicsTests
{
    // A grid is written as rows from the top, reels from the left ("W" the wild, "." anything else).
    private static List<List<int>> Grid(params string[] rows)
    {
        var reels = new List<List<int>>();
        for (var r = 0; r < rows[0].Length; r++)
        {
            var reel = new List<int>();
            foreach (var row in rows)
            {
                reel.Add(row[r] == 'W' ? 0 : 5);
            }

            reels.Add(reel);
        }

        return reels;
    }

    private static string Caught(List<ParasiteSource> sources) => string.Join(" | ", sources.Select(s =>
        s.Position.Icon + "," + s.Position.Reel + ":" + string.Join(" ", s.TargetList.Select(t => t.Position.Icon + "," + t.Position.Reel + t.Direction))));

    public static TheoryData<string[], string[], bool, string> Cases => new()
    {
        // One wild in the middle of reel 2, four new wilds around it: below first, then above; left and right stay free.
        { [".....", "..W..", "....."], ["..W..", ".WWW.", "..W.."], false, "1,2:2,2Down 0,2Up" },

        // Two old wilds beside one new wild: the contested cell goes to the first source in reel-then-row order.
        { ["W.W..", ".....", "....."], [".W...", ".....", "....."], false, "0,0:0,1Right | 0,2:" },

        // A full source leaves a third reachable new wild uncaught, even in the second pass.
        { ["W....", ".....", "....."], ["W....", "WW...", "....."], false, "0,0:1,1RightDown 1,0Down" },

        // The vertical table reaches two rows down when nothing closer qualifies.
        { ["W....", ".....", "....."], ["W....", ".....", "W...."], true, "0,0:2,0Down" },

        // Nothing wild before: nothing to spread.
        { [".....", ".....", "....."], ["WWWWW", ".....", "....."], false, "" },

        // A wild at the corner never reaches beyond the grid.
        { ["....W", ".....", "....."], ["...WW", "....W", "....."], false, "0,4:1,4Down 0,3Left" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OldWildsCatchTheNewWildsTheyReach(string[] before, string[] after, bool vertical, string expected)
    {
        var table = vertical ? NeighboursHelper.VerticalOffsetArray : NeighboursHelper.AroundOffsetArray;
        var sources = new ParasiteMechanics().GetParasiteSourceList(Grid(before), Grid(after), table);
        Assert.Equal(expected, Caught(sources));
    }
}
