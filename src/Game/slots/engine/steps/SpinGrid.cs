namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Turns an answer's reels (each a list of icon ids, top row first) into a grid [reel, row].</summary>
public static class SpinGrid
{
    /// <summary>The grid is as tall as the first reel; a shorter reel leaves its missing rows at 0.</summary>
    public static int[,] FromReels(List<List<int>> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var rows = reels.Count > 0 ? reels[0].Count : 0;
        var grid = new int[reels.Count, rows];
        for (var r = 0; r < reels.Count; r++)
        {
            var reel = reels[r];
            for (var row = 0; row < rows && row < reel.Count; row++)
            {
                grid[r, row] = reel[row];
            }
        }

        return grid;
    }
}
