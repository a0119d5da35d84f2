/*
 * Checks the Elements machine's return, which element a won series goes to, and how each element's
 * wilds move from spin to spin. State travels in the session: a spin returns the one the next spin
 * must receive, and Mechanics reads the element and its balances from it. The theme object is
 * shared by the tests, while each test keeps its own session and random numbers.
 */
using SlotClient.Contracts;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Elements;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class ElementsThemeGameTests(ITestOutputHelper output)
{
    private const long Bet = 100;

    private static readonly ISlotThemeGame Theme = SlotThemeGames.All.First(t => t.SlotName == "elements");
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("elements");

    [Fact]
    public void TheMachine_PaysAbout95Percent_CascadesAndEveryElementsFreeSpinsIncluded()
    {
        var random = new Random(20_240_601);
        var session = new SlotSession();
        long staked = 0, won = 0;
        var elements = new HashSet<string>();
        for (var i = 0; i < 100_000; i++)
        {
            staked += Bet * PayLines.Count;
            // A paid spin starts without free spins and without Extra, so no element or balance
            // from a finished series leaks into it.
            var spin = Theme.Spin(Slot, session with { FreeSpins = 0, Extra = null }, Bet, random);
            won += spin.Win + (spin.BonusWon ? Theme.PlayBonusGame(Slot, spin.Session, Bet, random).Win : 0);
            session = spin.Session;
            if (session.FreeSpins > 0)
            {
                elements.Add(Theme.Mechanics(Slot, session)!.elementsFreespinType);
            }

            // Free spins add to the winnings but not to the stake. The condition reads the
            // returned session each time, so the series is played to its end before the next paid
            // spin.
            while (session.FreeSpins > 0)
            {
                var free = Theme.Spin(Slot, session, Bet, random);
                won += free.Win;
                session = free.Session;
            }
        }

        var measured = (double)won / staked;
        output.WriteLine($"elements: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
        // Every element has to win a series at least once, or the measured return would leave out
        // its wilds.
        Assert.Equal(["fire", "terra", "water", "wind"], elements.Order());
    }

    [Fact]
    public void WonFreeSpins_GoToTheElementThatGatheredMost_WithTheSpinsBalance()
    {
        var random = new Random(5);
        var checkedSpins = 0;
        for (var i = 0; i < 20_000 && checkedSpins < 20; i++)
        {
            var spin = Theme.Spin(Slot, new SlotSession(), Bet, random);
            if (spin.Session.FreeSpins == 0)
            {
                Assert.Null(Theme.Mechanics(Slot, spin.Session));
                continue;
            }

            checkedSpins++;
            var record = Theme.Mechanics(Slot, spin.Session)!;
            float[] gathered = [0, 0, 0, 0];
            foreach (var line in spin.Steps.SelectMany(s => s.payLines!))
            {
                // Two icon ranges feed the same four slots, the lower one at one and a half times.
                // Icon 6 with multiplier 10 adds 10 to slot 1, and icon 2 with the same multiplier
                // adds 15 there. Other icons add nothing.
                if (line.icon is >= 5 and <= 8)
                {
                    gathered[line.icon - 5] += line.multiplier;
                }
                else if (line.icon is >= 1 and <= 4)
                {
                    gathered[line.icon - 1] += line.multiplier * 1.5f;
                }
            }

            var balance = record.elementsBalance!;
            // The order terra, water, fire, wind must agree with ElementsBalances.Names, because
            // the winning slot's index is looked up there.
            Assert.Equal(gathered, new[] { balance.terra, balance.water, balance.fire, balance.wind });
            if (gathered.Max() > 0)
            {
                // IndexOf finds the first maximum, so a tie goes to the earlier element: 10, 15,
                // 15, 0 gives slot 1. When nothing was gathered the element is left open.
                Assert.Equal(ElementsBalances.Names[Array.IndexOf(gathered, gathered.Max())], record.elementsFreespinType);
            }
        }

        Assert.True(checkedSpins > 0, "no paid spin won free spins");
    }

    [Theory]
    [InlineData("terra")]
    [InlineData("water")]
    [InlineData("fire")]
    [InlineData("wind")]
    public void EachElementsWilds_PlayOutOverTheSeries(string element)
    {
        var random = new Random(13);
        // The element is planted through Extra, as if a paid spin had just won the series.
        // IncludeFields is set because the serializer leaves public fields out by default.
        var session = new SlotSession
        {
            FreeSpins = 12,
            FreeSpinsTotal = 12,
            LastBet = Bet,
            Extra = System.Text.Json.JsonSerializer.Serialize(new MechanicsMapper { elementsFreespinType = element }, new System.Text.Json.JsonSerializerOptions { IncludeFields = true }),
        };
        List<IconPosition> before = [];
        for (var i = 0; i < 10 && session.FreeSpins > 0; i++)
        {
            var spin = Theme.Spin(Slot, session, Bet, random);
            var wilds = Wilds(spin.Steps[0].reels!);
            // Fails when neither the previous window nor this one has a wild, since the cell
            // checks below would then pass on empty lists.
            Assert.NotEmpty(wilds.Concat(before));
            switch (element)
            {
                case "terra":
                    Assert.All(before, cell => Assert.Contains(cell, wilds));
                    break;
                case "water":
                    // Water moves a wild one reel to the left in the same row: reel 3, row 1
                    // becomes reel 2, row 1.
                    Assert.All(before, cell => Assert.Contains(cell with { ReelId = cell.ReelId - 1 }, wilds));
                    break;
                case "wind":
                    if (before.Count > 0)
                    {
                        Assert.Equal(before.Count, wilds.Count);
                        // Each old wild needs another wild within one reel and one row, diagonals
                        // included; its own cell does not count.
                        Assert.All(before, cell => Assert.Contains(wilds, w => w != cell && Math.Abs(w.ReelId - cell.ReelId) <= 1 && Math.Abs(w.IconId - cell.IconId) <= 1));
                    }

                    break;
                case "fire":
                    // Fire answers in two steps: the first shows the wilds and pays nothing, the
                    // second shows the burned window and carries the whole win.
                    Assert.Equal(2, spin.Steps.Count);
                    Assert.Equal(0, spin.Steps[0].payout);
                    Assert.Empty(spin.Steps[0].payLines!);
                    var burned = Wilds(spin.Steps[1].reels!).Except(wilds).ToList();
                    // A wild lights at most two neighbours, so three wilds add no more than six.
                    Assert.InRange(burned.Count, 0, wilds.Count * 2);
                    Assert.All(burned, cell => Assert.Contains(wilds, w => Math.Abs(w.ReelId - cell.ReelId) <= 1 && Math.Abs(w.IconId - cell.IconId) <= 1));
                    Assert.Equal(spin.Win, spin.Steps[1].payout);
                    break;
            }

            // Keeps what the next window has to answer for. Water wilds on reel 0 would leave the
            // window, and fire carries nothing over, while terra and wind keep all their wilds.
            before = element == "water" ? wilds.Where(c => c.ReelId > 0).ToList() : element == "fire" ? [] : wilds;
            Assert.Equal(element, Theme.Mechanics(Slot, spin.Session)!.elementsFreespinType);
            session = spin.Session;
        }
    }

    private static List<IconPosition> Wilds(List<List<int>> reels) =>
        reels.SelectMany((reel, r) => reel.Select((icon, row) => (icon, r, row))).Where(c => c.icon == ReelIcons.Wild).Select(c => new IconPosition(c.r, c.row)).ToList();
}
