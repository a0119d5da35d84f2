using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Alcohol;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class AlcoholThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("alcohol");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndCocktailBarIncluded()
    {
        var measured = ThemeReturn.Measure(new AlcoholThemeGame(), "alcohol");
        output.WriteLine($"alcohol: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void ACutWild_LandsFirstPayingNothing_ThenStandsWholeWhereTheSpinPays_AndNoOtherCellChanges()
    {
        var theme = new AlcoholThemeGame();
        var random = new Random(3);
        var nudges = 0;
        var whole = 0;
        for (var i = 0; i < 3_000; i++)
        {
            var spin = theme.Spin(Slot, new SlotSession(), ThemeReturn.Bet, random);
            var last = spin.Steps[^1];
            Assert.Equal(spin.Win, last.payout);
            foreach (var reel in last.reels!)
            {
                var wilds = reel.Count(static id => id == ReelIcons.Wild);
                Assert.True(wilds is 0 or 3, "a wild stands cut in the paying window");
                whole += wilds == 3 ? 1 : 0;
            }

            if (spin.Steps.Count == 1)
            {
                continue;
            }

            Assert.Equal(2, spin.Steps.Count);
            nudges++;
            var landed = spin.Steps[0];
            Assert.Equal(0, landed.payout);
            Assert.Empty(landed.payLines!);
            for (var r = 0; r < PayLines.Reels; r++)
            {
                var rows = Enumerable.Range(0, 3).Where(row => landed.reels![r][row] == ReelIcons.Wild).ToList();
                if (rows.Count == 0)
                {
                    Assert.Equal(landed.reels![r], last.reels![r]);
                    continue;
                }

                Assert.Equal(rows.Count, rows[^1] - rows[0] + 1);
                Assert.True(rows.Count == 3 || rows[0] == 0 || rows[^1] == 2, "a tall wild stopped short inside the window");
                Assert.All(last.reels![r], static id => Assert.Equal(ReelIcons.Wild, id));
            }
        }

        Assert.True(nudges > 100, "cut wilds are nudged");
        Assert.True(whole > 200, "wilds stand whole");
    }

    [Fact]
    public void EveryFreeSpin_HoldsTheCentreReelFullOfWilds()
    {
        var theme = new AlcoholThemeGame();
        var random = new Random(5);
        var session = new SlotSession { FreeSpins = 200, FreeSpinsTotal = 200, LastBet = ThemeReturn.Bet };
        for (var i = 0; i < 200; i++)
        {
            var spin = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            var step = Assert.Single(spin.Steps);
            Assert.All(step.reels![AlcoholThemeGame.HeldReel], static id => Assert.Equal(ReelIcons.Wild, id));
            session = spin.Session with { FreeSpins = Math.Max(1, spin.Session.FreeSpins) };
        }
    }

    [Theory]
    [InlineData(1L)]
    [InlineData(3L)]
    [InlineData(7L)]
    [InlineData(40L)]
    [InlineData(12_345L)]
    public void TheCocktailRecord_HasOneStepPerPick_InWholeBets_AndAddsUpToTheMultiplier(long bets)
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var record = AlcoholBonusGame.Build(bets, new Random(seed));
            Assert.Equal(bets, record.multiplier);
            var steps = record.gamePlay!;
            var next = 0;
            double sum = 0;
            for (var c = 0; c < AlcoholBonusGame.Cocktails; c++)
            {
                sum += steps[next++].value;
                for (var b = 0; b < AlcoholBonusGame.Bottles; b++)
                {
                    var bottle = steps[next++].value;
                    sum += bottle;
                    if (bottle < 1)
                    {
                        break;
                    }
                }

                sum += steps[next++].value;
            }

            Assert.Equal(steps.Count, next);
            Assert.Equal(bets, sum);
            Assert.All(steps, static s =>
            {
                Assert.Equal(Math.Truncate(s.value), s.value);
                Assert.True(s.value >= 0);
                Assert.True(s.list!.Count >= AlcoholBonusGame.BottlesOnTheBar - 1);
            });
        }
    }
}
