/*
 * Tests the machines whose winning icons explode and are replaced within one spin. The cascade
 * test rebuilds, from each step's pay lines, which cells must vanish and compares the survivors
 * with the next step's window. The Egypt test follows a session through a free spin series until a
 * bonus icon lands, then checks the converted wild in the second step, in the mechanics and in the
 * spin after. Both count or flag what they met, so a run in which nothing happened fails.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Cascade;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class CascadeThemeGameTests(ITestOutputHelper output)
{
    private const long Bet = ThemeReturn.Bet;

    public static TheoryData<string> Machines => ["egypt", "pirates", "dogs"];

    [Theory]
    [MemberData(nameof(Machines))]
    public void TheMachine_PaysAbout95Percent_CascadesFreeSpinsAndBonusGamesIncluded(string slotName)
    {
        var measured = ThemeReturn.Measure(Theme(slotName), slotName, Bet, 400_000, 20_240_601);
        output.WriteLine($"{slotName}: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void EveryCascadeStep_KeepsTheSurvivorsBelowAndRefillsOnlyTheExplodedCells(string slotName)
    {
        var theme = Theme(slotName);
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        var random = new Random(7);
        var cascades = 0;
        for (var i = 0; i < 2_000; i++)
        {
            // Each spin starts from a new session, so no held wilds or free spins from an earlier
            // round can alter the cascade.
            var spin = theme.Spin(slot, new SlotSession(), Bet, random);
            for (var s = 1; s < spin.Steps.Count; s++)
            {
                cascades++;
                var before = spin.Steps[s - 1];
                // Another step may follow only a window that had winning lines.
                Assert.NotEmpty(before.payLines!);
                var exploded = new bool[PayLines.Reels, PayLines.Rows];
                foreach (var line in before.payLines!)
                {
                    for (var reel = 0; reel < line.iconsCount; reel++)
                    {
                        // Positions are counted from 1 and rows from 0, so position 1 marks row 0.
                        // A line covers its first iconsCount reels from reel 0, and a cell shared
                        // by two lines is simply marked twice.
                        exploded[reel, line.positions![reel] - 1] = true;
                    }
                }

                for (var reel = 0; reel < PayLines.Reels; reel++)
                {
                    var survivors = new List<int>();
                    for (var row = 0; row < PayLines.Rows; row++)
                    {
                        if (!exploded[reel, row])
                        {
                            survivors.Add(before.reels![reel][row]);
                        }
                    }

                    var after = spin.Steps[s].reels![reel];
                    // Survivors keep their order and end up at the highest row indexes. With three
                    // rows and one survivor, two refilled cells are skipped and the last must hold
                    // that survivor; the new icons themselves are not compared.
                    Assert.Equal(survivors, after.Skip(PayLines.Rows - survivors.Count));
                }
            }
        }

        Assert.True(cascades > 100, "the machine cascades");
    }

    [Fact]
    public void AFreeSpinBonusIcon_BecomesAWildHeldForTheRestOfTheSeries()
    {
        var theme = Theme("egypt");
        var slot = SlotCatalogue.All.First(s => s.Name == "egypt");
        var random = new Random(11);
        var session = new SlotSession { FreeSpins = 50, FreeSpinsTotal = 50, LastBet = Bet };
        var converted = false;
        // At most 49 of the 50 free spins are searched, which leaves one for the follow-up spin
        // that proves the wild is held.
        for (var i = 0; i < 49 && !converted; i++)
        {
            var spin = theme.Spin(slot, session, Bet, random);
            var first = spin.Steps[0].reels!;
            // The reel and row are kept with each icon because the same cell is looked up again in
            // three later checks.
            var bonusCells = first.SelectMany((reel, r) => reel.Select((icon, row) => (icon, r, row))).Where(c => c.icon == ReelIcons.Bonus).ToList();
            if (bonusCells.Count == 0)
            {
                session = spin.Session;
                continue;
            }

            converted = true;
            Assert.Equal(2, spin.Steps.Count);
            var (_, reelOfBonus, rowOfBonus) = bonusCells[0];
            Assert.Equal(ReelIcons.Wild, spin.Steps[1].reels![reelOfBonus][rowOfBonus]);
            var held = theme.Mechanics(slot, spin.Session)!.lockedIcons!;
            Assert.Contains(new Contracts.Slots.IconPosition(reelOfBonus, rowOfBonus), held);
            // Must continue from the session the converting spin returned, as the held cells are
            // carried there; a fresh session would have no wild to show.
            var next = theme.Spin(slot, spin.Session, Bet, random);
            Assert.Equal(ReelIcons.Wild, next.Steps[0].reels![reelOfBonus][rowOfBonus]);
        }

        Assert.True(converted, "a bonus icon landed in the free spins");
    }

    private static ISlotThemeGame Theme(string slotName) => SlotThemeGames.All.First(t => t.SlotName == slotName);
}
