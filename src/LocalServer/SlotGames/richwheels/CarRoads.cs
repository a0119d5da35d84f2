using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.RichWheels;

/// <summary>
/// The RichWheels second step: from a first window with a wild (at the given chance), the window again with the cells a
/// car drove along turned wild. A car drives the whole of its wild's reel (every reel with a wild outside free spins,
/// the leftmost in free spins), unless that reel's only wild shares it with a turn sign: then the car drives from the
/// wild to the sign and turns there, out over the left edge from the first reel, else to the right along the sign's
/// row to the last reel. Nothing else changes, so every changed cell lies on a car's road and the client's path finder
/// reads the same roads from the two windows; a window whose roads are already wild brings no step.
/// </summary>
internal sealed class CarRoads(double driveChance, double freeSpinDriveChance) : IRespinFeature
{
    /// <summary>The sign a car turns right at.</summary>
    public const int TurnRight = 31;

    /// <summary>The sign a car turns left at (only the first reel's, so out over the left edge).</summary>
    public const int TurnLeft = 32;

    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        if (stepIndex != 1 || !HasWild(previous.Reels) || random.NextDouble() >= (freeSpin ? freeSpinDriveChance : driveChance))
        {
            return null;
        }

        var first = StripWindow.Of(previous);
        var window = StripWindow.Of(previous);
        var changed = false;
        for (var reel = 0; reel < window.Length; reel++)
        {
            if (Array.IndexOf(first[reel], ReelIcons.Wild) < 0)
            {
                continue;
            }

            changed |= TurnRow(first[reel]) is var turn and >= 0
                ? DriveTurning(window, reel, Array.IndexOf(first[reel], ReelIcons.Wild), turn)
                : DriveReel(window[reel]);
            if (freeSpin)
            {
                break;
            }
        }

        return changed ? window : null;
    }

    /// <summary>The row of a reel's turn sign when the reel holds it beside exactly one wild, else -1.</summary>
    public static int TurnRow(IReadOnlyList<int> reel)
    {
        ArgumentNullException.ThrowIfNull(reel);
        int wilds = 0, turn = -1;
        for (var row = 0; row < reel.Count; row++)
        {
            wilds += reel[row] == ReelIcons.Wild ? 1 : 0;
            turn = reel[row] is TurnRight or TurnLeft ? row : turn;
        }

        return wilds == 1 ? turn : -1;
    }

    private static bool DriveReel(int[] reel)
    {
        var changed = false;
        for (var row = 0; row < reel.Length; row++)
        {
            changed |= reel[row] != ReelIcons.Wild;
            reel[row] = ReelIcons.Wild;
        }

        return changed;
    }

    private static bool DriveTurning(int[][] window, int reel, int wildRow, int turnRow)
    {
        var step = turnRow > wildRow ? 1 : -1;
        for (var row = wildRow + step; row != turnRow + step; row += step)
        {
            window[reel][row] = ReelIcons.Wild;
        }

        for (var right = reel == 0 ? window.Length : reel + 1; right < window.Length; right++)
        {
            window[right][turnRow] = ReelIcons.Wild;
        }

        return true;
    }

    private static bool HasWild(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        foreach (var reel in reels)
        {
            foreach (var id in reel)
            {
                if (id == ReelIcons.Wild)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
