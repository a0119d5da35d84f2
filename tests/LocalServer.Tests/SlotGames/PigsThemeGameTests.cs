/*
 * Tests the pigs machine directly on its theme object, without a server: the return, the bars that
 * turn a pig wild, the choice of pig after winning free spins, and the bonus house. Bars, wild
 * spins and an open choice live in a PigsState stored as text in the session's Extra, so tests set
 * up a situation by writing that text and read the outcome from the returned session. A choice has
 * to be answered through TakeInput before the free spins are played, which is why the return is
 * measured by a loop of its own.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class PigsThemeGameTests(ITestOutputHelper output)
{
    private const string Slot = "pigs";

    [Fact]
    public void TheMachine_PaysAbout95Percent_WildPigsChoicesFreeSpinsAndBonusGamesIncluded()
    {
        var measured = Measure(new PigsThemeGame(), 100_000, 20_240_601);
        output.WriteLine($"pigs: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void AFullBar_TurnsItsPigWild_AsASecondStep_ForTenPaidSpins_ThenEmptiesTheBar()
    {
        var theme = new PigsThemeGame();
        var slot = SlotCatalogue.Get(Slot);
        var random = new Random(3);
        // Starts with the first pig's bar full and its wild spins already granted, so that the
        // countdown can be followed from its first spin.
        var session = new SlotSession { Extra = (new PigsState { Collected = [PigsThemeGame.Needed[0], 0, 0], WildSpins = [PigsThemeGame.WildSpinsWon, 0, 0] }).ToText() };
        var twoSteps = 0;
        for (var i = 0; i < PigsThemeGame.WildSpinsWon; i++)
        {
            // Clearing FreeSpins makes this a paid spin even if the one before won free spins.
            var spin = theme.Spin(slot, session with { FreeSpins = 0 }, ThemeReturn.Bet, random);
            var state = PigsState.From(spin.Session.Extra);
            // The first round leaves WildSpinsWon - 1 and the last leaves 0.
            Assert.Equal(PigsThemeGame.WildSpinsWon - 1 - i, state.WildSpins[0]);
            Assert.DoesNotContain(spin.Steps[^1].reels!, reel => reel.Contains(1));
            // A second step appears when pig 1 landed: the first step shows the window as drawn
            // and pays nothing, and the second shows the pig turned wild and carries the whole
            // win.
            if (spin.Steps.Count == 2)
            {
                twoSteps++;
                Assert.Equal(0, spin.Steps[0].payout);
                Assert.Empty(spin.Steps[0].payLines!);
                Assert.Contains(spin.Steps[0].reels!, reel => reel.Contains(1));
                Assert.Equal(spin.Win, spin.Steps[1].payout);
            }

            // Closes a choice this spin may have opened, so the next round can spin on, while the
            // bars and wild spins in the state carry over.
            session = spin.Session with { Extra = (state with { ChoiceOpen = false, Offered = null }).ToText() };
        }

        Assert.True(twoSteps > 0, "no pig symbol turned wild in ten spins");
        // The bar stays filled while the wild spins run, so it is read after the last of them.
        Assert.Equal(0, PigsState.From(session.Extra).Collected[0]);
        Assert.Equal(["1", "2", "3"], theme.Mechanics(slot, session)!.iconsNeededList!.Keys);
    }

    [Fact]
    public void FreeSpinsWon_WaitForThePigChoice_AndOnlyAnOfferedPigOnce_SetsTheirCount()
    {
        var theme = new PigsThemeGame();
        var slot = SlotCatalogue.Get(Slot);
        var random = new Random(11);
        var session = new SlotSession();
        // Plays on until free spins are won; the limit ends the loop if that does not happen, and
        // the next assertion then reports it.
        for (var i = 0; i < 5_000 && !theme.AwaitsInput(session); i++)
        {
            session = theme.Spin(slot, session, ThemeReturn.Bet, random).Session;
        }

        Assert.True(theme.AwaitsInput(session), "no free spins won");
        Assert.Equal(PigsThemeGame.ChoiceSign, session.FreeSpins);
        var offered = theme.Mechanics(slot, session)!.freeSpinsCount!;
        // Texts such as "01", "+2" and " 2" would parse as an offered number, so a refusal needs a
        // check of the text itself and not just of its value.
        foreach (var wrong in new[] { "0", "4", "01", "+2", "-1", "pig", "", "1.0", " 2" })
        {
            Assert.Null(theme.TakeInput(slot, session, wrong));
        }

        var chosen = theme.TakeInput(slot, session, "2");
        Assert.NotNull(chosen);
        Assert.Equal(offered["2"], chosen.FreeSpins);
        Assert.False(theme.AwaitsInput(chosen));
        Assert.Equal(2, theme.Mechanics(slot, chosen)!.userInput);
        Assert.Null(theme.TakeInput(slot, chosen, "3"));

        // The chosen pig stands wild in every free spin of the series.
        var free = theme.Spin(slot, chosen, ThemeReturn.Bet, random);
        // The input number is also the pig's symbol on the reels. In a free spin the pig is
        // already wild in the first step, unlike in a paid spin, where it takes a second one.
        Assert.DoesNotContain(free.Steps[0].reels!, reel => reel.Contains(2));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(30)]
    [InlineData(38)]
    public void TheHouseOfWindows_PaysExactlyThePrize_FloorByFloor_WithinItsWindowsAndPigs(int prize)
    {
        var pigPicked = false;
        for (var seed = 0; seed < 200; seed++)
        {
            var record = PigsBonusGame.Build(prize, new Random(seed));
            Assert.Equal(prize, record.multiplier);
            long coins = 0;
            double multiplier = 0;
            // opened restarts on each floor, while pigs adds up over the whole house.
            int floor = 0, opened = 0, pigs = 0;
            var plays = record.gamePlay!;
            for (var i = 0; i < plays.Count; i++)
            {
                var step = plays[i];
                opened++;
                Assert.True(opened <= PigsBonusGame.Windows);
                // The latest positive multiplier is kept and applied once to the whole sum of
                // coins at the end.
                multiplier = step.multiplier > 0 ? step.multiplier : multiplier;
                // A positive value is a window with coins, and play stays on the same floor.
                if (step.value > 0)
                {
                    Assert.Equal(Math.Truncate(step.value), step.value);
                    coins += (long)step.value;
                    continue;
                }

                // Any other value closes the floor, and the list then holds the windows left
                // unopened: after three opened windows it must have Windows - 3 entries.
                Assert.Equal(PigsBonusGame.Windows - opened, step.list!.Count);
                // Pigs behind unopened windows count as well, so the limit covers the picked and
                // the missed ones.
                pigs += (step.value == 0 ? 1 : 0) + step.list.Count(v => v == 0);
                pigPicked |= step.value == 0;
                // A negative value ends the game anywhere, and a pig ends it on the top floor.
                // Comparing with the index proves both that the record stops there and that it
                // does not stop earlier.
                var ends = step.value < 0 || floor == PigsBonusGame.Floors - 1;
                Assert.Equal(ends, i == plays.Count - 1);
                floor++;
                opened = 0;
            }

            Assert.True(pigs <= PigsBonusGame.MaxPigs);
            // Without a multiplier the coins count once. Coins of 6 with a multiplier of 2 give a
            // prize of 12.
            Assert.Equal(prize, coins * Math.Max(1, multiplier));
        }

        // Whatever the prize, the house leads up a floor in some games (a prize of one total bet has no room for it).
        Assert.Equal(prize > 1, pigPicked);
    }

    // Paid spins with every free spin and bonus game played out; each free-spin win is answered with a pig drawn from
    // the same seed, and the machine's bars carry over from spin to spin.
    private static double Measure(PigsThemeGame theme, int spins, int seed)
    {
        var slot = SlotCatalogue.Get(Slot);
        var random = new Random(seed);
        var session = new SlotSession();
        long staked = 0, won = 0;
        for (var i = 0; i < spins; i++)
        {
            // Only paid spins add to the stake; free spins and bonus games add just their wins, so
            // their value counts towards the return of the paid spin that won them.
            staked += ThemeReturn.Bet * PayLines.Count;
            var spin = theme.Spin(slot, session, ThemeReturn.Bet, random);
            won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(slot, spin.Session, ThemeReturn.Bet, random).Win : 0);
            session = spin.Session;
            // FreeSpins holds ChoiceSign until the choice is answered, so this must come before
            // the loop that plays the spins down.
            if (theme.AwaitsInput(session))
            {
                // Next(3) gives 0 to 2, so the input is 1, 2 or 3. The draw comes from the shared
                // random and so shifts the spins that follow it.
                session = theme.TakeInput(slot, session, (1 + random.Next(3)).ToString(System.Globalization.CultureInfo.InvariantCulture));
                Assert.NotNull(session);
            }

            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(slot, session, ThemeReturn.Bet, random);
                won += free.Win;
                session = free.Session;
            }
        }

        return (double)won / staked;
    }
}
