using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.SlotGames.RichWheels;

/// <summary>
/// The RichWheels second step: from a first window with a wild (at the given chance), the window again with the reels a
/// car drove along turned wild in all three rows (every reel with a wild outside free spins, the leftmost in free
/// spins). Nothing else changes, so every changed cell lies on a car's road; a window whose driven reels are already
/// wild brings no step.
/// </summary>
internal sealed class CarRoads(double driveChance, double freeSpinDriveChance) : IRespinFeature
{
    public int[][]? NextWindow(SlotDefinition slot, bool freeSpin, SpinStep previous, int stepIndex, Random random)
    {
        ArgumentNullException.ThrowIfNull(previous);
        ArgumentNullException.ThrowIfNull(random);
        if (stepIndex != 1 || !HasWild(previous.Reels) || random.NextDouble() >= (freeSpin ? freeSpinDriveChance : driveChance))
        {
            return null;
        }

        var window = StripWindow.Of(previous);
        var changed = false;
        for (var reel = 0; reel < window.Length; reel++)
        {
            if (Array.IndexOf(window[reel], ReelIcons.Wild) < 0)
            {
                continue;
            }

            for (var row = 0; row < window[reel].Length; row++)
            {
                changed |= window[reel][row] != ReelIcons.Wild;
                window[reel][row] = ReelIcons.Wild;
            }

            if (freeSpin)
            {
                break;
            }
        }

        return changed ? window : null;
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
