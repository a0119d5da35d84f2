/*
 * Checks the ridinghood machine: its return, the respins that wilds hold, the choice of an item
 * after winning free spins, and the symbol that then sticks. The feature tests go through a fixed
 * order: SpinIntoFeature yields a session with a choice pending, TakeInput answers it and returns
 * a new session, and free spins are played from that one. Each spin's returned session must be
 * passed on, because the count of spins and the locked cells are read from it.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Ridinghood;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class RidinghoodThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("ridinghood");

    [Fact]
    public void TheMachine_PaysAbout95Percent_RespinsFreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new RidinghoodThemeGame(), "ridinghood", ThemeReturn.Bet, 300_000, 20_240_601);
        output.WriteLine($"ridinghood: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void TwoWildsOrMore_StayThroughTheRespins_AndFewerRespinNothing()
    {
        var theme = new RidinghoodThemeGame();
        var random = new Random(8);
        var respins = 0;
        for (var i = 0; i < 5_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            var wilds = Wilds(spin.Steps[0].reels!);
            // Fewer than two wilds must give exactly one step; two or more give two or three, that
            // is, one or two respins.
            Assert.InRange(spin.Steps.Count, wilds < 2 ? 1 : 2, wilds < 2 ? 1 : 3);
            for (var s = 1; s < spin.Steps.Count; s++)
            {
                respins++;
                var before = spin.Steps[s - 1].reels!;
                var after = spin.Steps[s].reels!;
                for (var reel = 0; reel < 5; reel++)
                {
                    for (var row = 0; row < 3; row++)
                    {
                        // A wild must remain a wild, but other cells may change freely, so new
                        // wilds can join during a respin.
                        Assert.True(before[reel][row] != ReelIcons.Wild || after[reel][row] == ReelIcons.Wild);
                    }
                }
            }
        }

        Assert.True(respins > 50, "wilds held no respins");
    }

    [Fact]
    public void TheChoice_IsTakenOnceAndOnlyFromTheOfferedItems_WhileItIsPending()
    {
        var theme = new RidinghoodThemeGame();
        var won = theme.SpinIntoFeature(Slot, new SlotSession(), ThemeReturn.Bet, new Random(2)).Session;
        Assert.True(won.FreeSpins > 0);
        Assert.True(theme.AwaitsInput(won));
        // A new session has no choice pending, so even a valid item is refused.
        Assert.Null(theme.TakeInput(Slot, new SlotSession(), "2"));
        // "+2" and " 2" would pass a lenient number parse, and "22" begins with a valid item; the
        // text must match an item exactly.
        foreach (var bad in new[] { "0", "4", "-1", "+2", " 2", "2.0", "22", "key", "" })
        {
            Assert.Null(theme.TakeInput(Slot, won, bad));
        }

        var taken = theme.TakeInput(Slot, won, "2")!;
        Assert.False(theme.AwaitsInput(taken));
        Assert.Equal(2, theme.Mechanics(Slot, taken)!.userInput);
        Assert.Null(theme.TakeInput(Slot, taken, "3"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void InFreeSpins_TheChosenSymbolSticks_AndTheSeriesEndReleasesIt(int item)
    {
        var theme = new RidinghoodThemeGame();
        var random = new Random(4);
        // Wins the feature and answers its choice in one go; the item is sent as plain digits, the
        // form TakeInput accepts.
        var session = theme.TakeInput(Slot, theme.SpinIntoFeature(Slot, new SlotSession(), ThemeReturn.Bet, random).Session, item.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        var held = new List<IconPosition>();
        var sticky = RidinghoodThemeGame.StickySymbol(item);
        while (session.FreeSpins > 0)
        {
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            var reels = Assert.Single(spin.Steps).reels!;
            // held still has the locks from before this spin, so each of those cells must show the
            // sticky symbol in the new window.
            Assert.All(held, cell => Assert.Equal(sticky, reels[cell.ReelId][cell.IconId]));
            session = spin.Session;
            var locked = theme.Mechanics(Slot, session)!.lockedIcons ?? [];
            if (session.FreeSpins > 0)
            {
                // Locks may be added but not lost: the cells held so far must be a subset of those
                // locked now.
                Assert.Superset(held.ToHashSet(), locked.ToHashSet());
                Assert.Equal(sticky, theme.Mechanics(Slot, session)!.freeSpinsLockedIcon);
                held = [.. locked];
            }
            else
            {
                Assert.Empty(locked);
            }
        }

        // held is not updated after the last spin, so it still has the locks from before the
        // release and shows that something did stick.
        Assert.NotEmpty(held);
    }

    private static int Wilds(List<List<int>> reels) => reels.Sum(r => r.Count(i => i == ReelIcons.Wild));
}
