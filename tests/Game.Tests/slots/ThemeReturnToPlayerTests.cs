/*
 * Plays 100,000 paid spins straight against a theme's server logic, without a client, and divides
 * what was won by what was staked. The session returned by one spin feeds the next, so state the
 * theme keeps there carries through the run. The fixed seed makes the measured share repeatable.
 */
using SlotClient.LocalServer;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;
using SlotClient.Game.Tests.Slots.Harness;
using Xunit.Abstractions;

namespace SlotClient.Game.Tests.Slots;

public sealed class ThemeReturnToPlayerTests(ITestOutputHelper output)
{
    private const int PaidSpins = 100_000;
    private const long Bet = 100;

    [Fact]
    public void TheGenericThemesMachine_PaysAbout95Percent_RespinsFreeSpinsAndBonusGamesIncluded()
    {
        var measured = MeasureReturn(new GenericTestThemeGame(), seed: 20_240_601);
        output.WriteLine($"{GenericTestTheme.SlotName}: {measured:P2}");
        Assert.InRange(measured, 0.92, 0.98);
    }

    // Plays paid spins through the theme as the server would, each free spin of a series and each bonus game won.
    private static double MeasureReturn(ISlotThemeGame theme, int seed)
    {
        var slot = SlotCatalogue.All.First(s => s.Name == theme.SlotName);
        var random = new Random(seed);
        var session = new SlotSession();
        long staked = 0, won = 0;
        for (var i = 0; i < PaidSpins; i++)
        {
            // Only paid spins add to the stake, 100 on each pay line; free spins and bonus games
            // add to the winnings alone.
            staked += Bet * PayLines.Count;
            var spin = theme.Spin(slot, session with { FreeSpins = 0 }, Bet, random);
            won += spin.Win + Bonus(theme, slot, spin, random);
            session = spin.Session;
            // The count is read from each returned session, so free spins won during a series are
            // played too.
            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(slot, session, Bet, random);
                won += free.Win + Bonus(theme, slot, free, random);
                session = free.Session;
            }
        }

        return (double)won / staked;
    }

    /// <summary>
    /// Only the bonus game's win is taken; the session carried on is the spin's own.
    /// </summary>
    private static long Bonus(ISlotThemeGame theme, SlotDefinition slot, SpinOutcome spin, Random random) =>
        spin.BonusWon ? theme.PlayBonusGame(slot, spin.Session, Bet, random).Win : 0;
}
