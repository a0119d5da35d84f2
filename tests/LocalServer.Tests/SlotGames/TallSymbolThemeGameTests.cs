/*
 * Checks the "aztecs", "eighties", "vikings" and "jewelry" machines by running seeded spins
 * through their ISlotThemeGame. One test measures the return of all four, one inspects how the
 * tall symbol lands on the reels of three of them, and one follows the kept wilds of Aztecs
 * through a long row of free spins. That last test passes each returned session into the next
 * spin, because the wilds and their state live there.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Aztecs;
using SlotClient.LocalServer.SlotGames.TallSymbols;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class TallSymbolThemeGameTests(ITestOutputHelper output)
{
    private const long Bet = 100;

    public static TheoryData<string> Machines => ["aztecs", "eighties", "vikings", "jewelry"];

    [Theory]
    [MemberData(nameof(Machines))]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded(string slotName)
    {
        var measured = ThemeReturn.Measure(Theme(slotName), slotName, Bet, 100_000, 20_240_601);
        output.WriteLine($"{slotName}: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [InlineData("eighties")]
    [InlineData("vikings")]
    [InlineData("jewelry")]
    public void TheTallSeven_AlwaysStandsWhole_OrCutOnlyByTheWindowsEdge(string slotName)
    {
        var theme = Theme(slotName);
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var random = new Random(3);
        var tall = 0;
        for (var i = 0; i < 2_000; i++)
        {
            foreach (var reel in theme.Spin(slot, new SlotSession(), Bet, random).Steps[0].reels!)
            {
                // The rows of this reel that show the tall symbol, in rising order, which lets the
                // first and last entries give its extent.
                var rows = Enumerable.Range(0, 3).Where(r => reel[r] == TallSymbolThemeGame.TallId).ToList();
                if (rows.Count == 0)
                {
                    continue;
                }

                tall++;
                // The span equals the count only for an unbroken run. Rows 0 and 2 alone give a
                // count of 2 but a span of 3, and fail.
                Assert.Equal(rows.Count, rows[^1] - rows[0] + 1);
                // A run shorter than the reel must touch the top or bottom row, as if the window
                // cut it off. A single cell in the middle row fails.
                Assert.True(rows.Count == 3 || rows[0] == 0 || rows[^1] == 2, "a tall seven stopped short inside the window");
            }
        }

        Assert.True(tall > 100, "the tall seven shows");
    }

    [Fact]
    public void AztecsFreeSpins_KeepTheirWilds_RaiseStateAndMultiplierOnUse_AndReleaseThemAfterTheLastState()
    {
        var theme = Theme("aztecs");
        var slot = SlotCatalogue.All.First(s => s.Name == "aztecs");
        var random = new Random(5);
        var session = new SlotSession { FreeSpins = 400, FreeSpinsTotal = 400, LastBet = Bet };
        bool raised = false, released = false, multiplied = false;
        for (var i = 0; i < 399; i++)
        {
            // Read before the spin, these are the wilds the coming window must show; the list read
            // after it tells what became of each. Null means that none are kept.
            var before = theme.Mechanics(slot, session)?.wildList ?? [];
            var spin = theme.Spin(slot, session, Bet, random);
            var reels = spin.Steps[0].reels!;
            var after = theme.Mechanics(slot, spin.Session);
            foreach (var wild in before)
            {
                Assert.Equal(ReelIcons.Wild, reels[wild.reelId][wild.lineId]);
                var next = after?.wildList?.FirstOrDefault(w => w.reelId == wild.reelId && w.lineId == wild.lineId);
                if (next is null)
                {
                    // A wild may leave the list only if its count stood at 2 before this spin; one
                    // with a lower count must still be there.
                    Assert.Equal(2, wild.usedCount);
                    released = true;
                }
                else if (next.usedCount != wild.usedCount)
                {
                    Assert.Equal(wild.usedCount + 1, next.usedCount);
                    Assert.Equal(wild.multiplier + 1, next.multiplier);
                    raised = true;
                }

                // Line positions count rows from 1 and lineId from 0, hence the - 1. The paid run
                // must also reach the wild's reel: with reelId 2, iconsCount has to be 3 or more.
                multiplied |= wild.multiplier > 1 && spin.Steps[0].payLines!.Any(l => l.positions![wild.reelId] - 1 == wild.lineId && l.iconsCount > wild.reelId);
            }

            if (after?.wildList is { } kept)
            {
                Assert.Equal(kept.Count, after.lockedIcons!.Count);
                Assert.InRange(kept.Count, 0, AztecsThemeGame.MaxKeptWilds);
            }

            // Keeps at least two free spins in the session, so the run stays in free spins and the
            // wilds have time to pass through all their states.
            session = spin.Session with { FreeSpins = Math.Max(spin.Session.FreeSpins, 2) };
        }

        Assert.True(raised, "a kept wild was used");
        Assert.True(released, "a kept wild was released");
        Assert.True(multiplied, "a line paid through a multiplier");
    }

    private static ISlotThemeGame Theme(string slotName) => SlotThemeGames.All.First(t => t.SlotName == slotName);
}
