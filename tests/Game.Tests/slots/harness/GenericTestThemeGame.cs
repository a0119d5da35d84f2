using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>
/// The server half of the generic test theme. The catalogue draws the result; when it shows two or more wilds the answer
/// first lands a window with those wilds and other icons, which lock and respin into the result; with one wild, the
/// first window is the result moved one reel to the left, and a spare reel shifting in at the left brings it.
/// The lead-in windows pay nothing, so the machine keeps the catalogue's return.
/// </summary>
internal sealed class GenericTestThemeGame : CannedBonusThemeGame
{
    /// <summary>Wilds of the result from which they lock and the others respin.</summary>
    public const int WildsToLock = 2;

    public override string SlotName => GenericTestTheme.SlotName;

    protected override IRespinFeature? Respins => null;

    protected override IReadOnlyList<int[][]> LeadInWindows(SlotDefinition slot, ReelSpin spin, Random random)
    {
        var result = spin.FinalReels;
        var wilds = Wilds(result);
        if (wilds == 0)
        {
            return [];
        }

        var strip = ReelStrips.For(slot);
        var window = new int[PayLines.Reels][];
        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            window[reel] = new int[PayLines.Rows];
            var source = strip.Strip(spin.FreeSpin, reel);
            var stop = random.Next(source.Count);
            for (var row = 0; row < PayLines.Rows; row++)
            {
                var drawn = source[(stop + row) % source.Count];
                var ordinary = drawn is ReelIcons.Wild or ReelIcons.Bonus or ReelIcons.Scatter ? 1 : drawn;
                window[reel][row] = wilds >= WildsToLock
                    ? (result[reel][row] == ReelIcons.Wild ? ReelIcons.Wild : ordinary)
                    : (reel + 1 < PayLines.Reels ? result[reel + 1][row] : ordinary);
            }
        }

        return [window];
    }

    protected override MechanicsMapper? MechanicsAfter(ReelSpin spin)
    {
        if (Wilds(spin.FinalReels) < WildsToLock)
        {
            return null;
        }

        var locked = new List<IconPosition>();
        var reels = spin.FinalReels;
        for (var reel = 0; reel < reels.Count; reel++)
        {
            for (var row = 0; row < reels[reel].Count; row++)
            {
                if (reels[reel][row] == ReelIcons.Wild)
                {
                    locked.Add(new IconPosition(reel, row));
                }
            }
        }

        return new MechanicsMapper { lockedIcons = locked };
    }

    private static int Wilds(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        var count = 0;
        foreach (var reel in reels)
        {
            foreach (var icon in reel)
            {
                count += icon == ReelIcons.Wild ? 1 : 0;
            }
        }

        return count;
    }
}
