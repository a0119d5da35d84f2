using SlotClient.Contracts.Slots;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>Paid windows the scripted answers of the themed machines land on purpose, five reels of three ids from the top row.</summary>
internal static class ScriptedWindows
{
    /// <summary>Three free-spin icons across the middle row, nothing else that pays.</summary>
    public static readonly int[][] FreeSpins = [[1, ReelIcons.Scatter, 2], [3, ReelIcons.Scatter, 4], [6, ReelIcons.Scatter, 7], [7, 8, 9], [1, 2, 3]];

    /// <summary>Three bonus icons across the middle row, nothing else that pays.</summary>
    public static readonly int[][] Bonus = [[1, ReelIcons.Bonus, 2], [3, ReelIcons.Bonus, 4], [6, ReelIcons.Bonus, 7], [7, 8, 9], [6, 7, 8]];
}
