namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>
/// Between two spin steps, decides which old wild caught which new wild: cells only one old wild could reach go first,
/// then the contested ones, each old wild taking at most two. The server decides which cells are wild; this only
/// shapes how that is shown.
/// </summary>
public sealed class ParasiteMechanics
{
    /// <summary>The wild icon id.</summary>
    public const int WildId = 0;

    /// <summary>Every wild of <paramref name="prevState"/> with the new wilds of <paramref name="nextState"/> it caught; states are reels of rows from the top.</summary>
    public List<ParasiteSource> GetParasiteSourceList(List<List<int>> prevState, List<List<int>> nextState, int[] offsetArray)
    {
        ArgumentNullException.ThrowIfNull(prevState);
        ArgumentNullException.ThrowIfNull(nextState);
        ArgumentNullException.ThrowIfNull(offsetArray);
        var counters = CreateWildIndexes(prevState, nextState, offsetArray);
        var sources = CreateWildPackages(prevState);
        GrabWilds(sources, counters, offsetArray, strict: true);
        GrabWilds(sources, counters, offsetArray, strict: false);
        return sources;
    }

    /// <summary>Per cell, how many old wilds could reach it when it turned wild in the new step.</summary>
    public static int[,] CreateWildIndexes(List<List<int>> prevState, List<List<int>> nextState, int[] offsetArray)
    {
        ArgumentNullException.ThrowIfNull(prevState);
        ArgumentNullException.ThrowIfNull(offsetArray);
        var rows = prevState.Count > 0 ? prevState[0].Count : 0;
        var counters = new int[prevState.Count, rows];
        for (var reel = 0; reel < prevState.Count; reel++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (!IsWild(prevState, row, reel))
                {
                    continue;
                }

                for (var t = 0; t + 2 < offsetArray.Length; t += 3)
                {
                    var y = row + offsetArray[t];
                    var r = reel + offsetArray[t + 1];
                    if (IsWild(nextState, y, r) && !IsWild(prevState, y, r))
                    {
                        counters[r, y]++;
                    }
                }
            }
        }

        return counters;
    }

    /// <summary>One empty source per old wild, reel by reel and top row first.</summary>
    public static List<ParasiteSource> CreateWildPackages(List<List<int>> prevState)
    {
        ArgumentNullException.ThrowIfNull(prevState);
        var rows = prevState.Count > 0 ? prevState[0].Count : 0;
        var sources = new List<ParasiteSource>();
        for (var reel = 0; reel < prevState.Count; reel++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (IsWild(prevState, row, reel))
                {
                    sources.Add(new ParasiteSource(new PVector2(row, reel)));
                }
            }
        }

        return sources;
    }

    /// <summary>Each source with room walks the table and takes cells counted exactly once (strict) or at least twice.</summary>
    public static void GrabWilds(List<ParasiteSource> sources, int[,] counters, int[] offsetArray, bool strict)
    {
        ArgumentNullException.ThrowIfNull(sources);
        ArgumentNullException.ThrowIfNull(counters);
        ArgumentNullException.ThrowIfNull(offsetArray);
        for (var s = 0; s < sources.Count; s++)
        {
            var source = sources[s];
            for (var t = 0; t + 2 < offsetArray.Length && source.TargetList.Count < ParasiteSource.DefAmountItems; t += 3)
            {
                var y = source.Position.Icon + offsetArray[t];
                var r = source.Position.Reel + offsetArray[t + 1];
                var count = GetWildIndex(counters, y, r);
                if (strict ? count == 1 : count >= 2)
                {
                    source.TargetList.Add(new ParasiteTarget(new PVector2(y, r), (Direction)offsetArray[t + 2]));
                    counters[r, y] = 0;
                }
            }
        }
    }

    /// <summary>The counter of a cell, 0 outside the grid.</summary>
    public static int GetWildIndex(int[,] counters, int row, int reel)
    {
        ArgumentNullException.ThrowIfNull(counters);
        return reel >= 0 && reel < counters.GetLength(0) && row >= 0 && row < counters.GetLength(1) ? counters[reel, row] : 0;
    }

    /// <summary>The cell lies in the grid (sized by the first reel's rows) and holds the wild.</summary>
    public static bool IsWild(List<List<int>> state, int row, int reel)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (reel < 0 || reel >= state.Count || state.Count == 0 || row < 0 || row >= state[0].Count)
        {
            return false;
        }

        return row < state[reel].Count && state[reel][row] == WildId;
    }
}
