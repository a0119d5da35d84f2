/*
 * Checks the india machine by simulation with fixed seeds: its long-run return, the rules of its
 * reel shifts, and the symbol locked for a free spin series. Every spin takes a session and
 * returns the next one, and Mechanics reads the locked symbol out of that session, so the series
 * test must hand each outcome's session to the following spin.
 */
using System.Text.Json;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.India;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class IndiaThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("india");

    [Fact]
    public void TheMachine_PaysAbout95Percent_FreeSpinsAndBonusGamesIncluded()
    {
        var measured = ThemeReturn.Measure(new IndiaThemeGame(), "india");
        output.WriteLine($"india: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    [Fact]
    public void EveryShift_FollowsAWin_BringsANewFirstReel_AndTheFourthWinningShiftOnPaysTimesItsMultiplier()
    {
        // The counts guard against an empty pass: without shifts the checker would have nothing to
        // test.
        var (shifts, multiplied) = ShiftedAnswers.Check(new IndiaThemeGame(), Slot, IndiaThemeGame.ShiftMultiplier, 20_000, 5);
        Assert.True(shifts > 500, "the machine shifts its reels");
        Assert.True(multiplied > 0, "no answer reached a multiplied shift");
        // Shifts 1 to 3 pay once, shift 4 pays double and shift 5 triple.
        Assert.Equal([1, 1, 1, 2, 3], Enumerable.Range(1, 5).Select(IndiaThemeGame.ShiftMultiplier));
    }

    [Fact]
    public void AFreeSpinSeries_KeepsItsDrawnSymbolInTheCentreCell_AndTakesNoShift()
    {
        var theme = new IndiaThemeGame();
        var random = new Random(11);
        var session = new SlotSession { LastBet = ThemeReturn.Bet };
        SpinOutcome won;
        do
        {
            won = theme.Spin(Slot, session, ThemeReturn.Bet, random);
        }
        while (won.Session.FreeSpins == 0);

        // Read once before the series, so a symbol redrawn midway fails the comparison below.
        var locked = theme.Mechanics(Slot, won.Session)!.freeSpinsLockedIcon;
        Assert.InRange(locked, IndiaThemeGame.FirstLockedIcon, IndiaThemeGame.LastLockedIcon);
        session = won.Session;
        while (session.FreeSpins > 0)
        {
            var free = theme.Spin(Slot, session, ThemeReturn.Bet, random);
            Assert.Single(free.Steps);
            Assert.Equal(locked, free.Steps[0].reels![IndiaThemeGame.LockedReel][IndiaThemeGame.LockedRow]);
            session = free.Session;
        }

        // The last free spin clears the record, so the symbol cannot carry over into a later
        // series.
        Assert.Null(theme.Mechanics(Slot, session));
    }

    [Fact]
    public void AStoredSymbolOutsideTheSet_IsDrawnAfresh()
    {
        var theme = new IndiaThemeGame();
        // The serializer leaves out public fields unless IncludeFields is set, and the 0 must
        // reach the stored text to be rejected.
        var stored = JsonSerializer.Serialize(new MechanicsMapper { freeSpinsLockedIcon = 0 }, new JsonSerializerOptions { IncludeFields = true });
        var free = theme.Spin(Slot, new SlotSession { FreeSpins = 5, FreeSpinsTotal = 5, LastBet = 1, Extra = stored }, 1, new Random(3));
        Assert.InRange(theme.Mechanics(Slot, free.Session)!.freeSpinsLockedIcon, IndiaThemeGame.FirstLockedIcon, IndiaThemeGame.LastLockedIcon);
    }
}
