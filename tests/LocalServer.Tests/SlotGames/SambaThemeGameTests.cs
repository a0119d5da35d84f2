/*
 * Checks the samba machine: its return, the shifts that follow a win with their rising multiplier,
 * and the two-part bonus record. The shift rules are checked by ShiftedAnswers.Check, which spins
 * the theme and compares neighbouring steps; this class supplies the multiplier rule and judges
 * the counts that come back. The bonus test recomputes the multiplier and the win from the
 * record's own values.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Samba;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class SambaThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("samba");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new SambaThemeGame(), "samba");
        output.WriteLine($"samba: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryShift_FollowsAWin_BringsANewFirstReel_AndTheFourthWinningShiftOnPaysTimesItsMultiplier()
    {
        // The function maps the number of a winning shift within one spin to its multiplier, and
        // Check applies it to the plain line win.
        var (shifts, multiplied) = ShiftedAnswers.Check(new SambaThemeGame(), Slot, w => ShiftedReelSteps.ShiftMultiplier(w, SambaThemeGame.StepToNextMultiplier), 20_000, 7);
        Assert.True(shifts > 500, "the machine shifts its reels");
        Assert.True(multiplied > 0, "no answer reached a multiplied shift");
        // Pins the rule itself, since Check uses the same function and would follow a change to
        // it: shifts 1 to 3 pay once, the fourth twice, the sixth four times.
        Assert.Equal([1, 1, 1, 2, 3, 4], Enumerable.Range(1, 6).Select(w => ShiftedReelSteps.ShiftMultiplier(w, SambaThemeGame.StepToNextMultiplier)));
    }

    [Theory]
    [InlineData(1L, 1)]
    [InlineData(100L, 2)]
    [InlineData(2_500L, 3)]
    public void TheBonusRecord_IsADancerTimesAnInstrument_WithDistinctMissedValues_AndCreditsWhatTheEndShows(long betPerLine, int seed)
    {
        var theme = new SambaThemeGame();
        var random = new Random(seed);
        var totalBet = betPerLine * PayLines.Count;
        for (var i = 0; i < 2_000; i++)
        {
            var outcome = theme.PlayBonusGame(Slot, new SlotSession { HasBonus = true, LastBet = betPerLine }, betPerLine, random);
            var plays = outcome.Game.gamePlay!;
            Assert.Equal(2, plays.Count);
            var (dance, instrument) = (plays[0], plays[^1]);
            Assert.True(dance.value >= 0.1);
            Assert.Equal(SambaBonusGame.Dancers - 1, dance.list!.Count);
            Assert.Equal(SambaBonusGame.Instruments - 1, instrument.list!.Count);
            Assert.Equal(instrument.value, Math.Round(instrument.value));
            // The values of the missed instruments must differ from the picked one, and the next
            // check makes them differ from one another.
            Assert.DoesNotContain(instrument.value, instrument.list);
            Assert.Equal(instrument.list.Count, instrument.list.Distinct().Count());
            // A dancer of 1.5 and an instrument of 3 make a multiplier of 4.5.
            Assert.Equal(Math.Round(dance.value * instrument.value, 1, MidpointRounding.AwayFromZero), outcome.Game.multiplier);

            // What the end popup shows: the multiplier to a tenth, times the total bet, cut to whole coins.
            Assert.Equal((long)(Math.Round(outcome.Game.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet), outcome.Win);
        }
    }
}
