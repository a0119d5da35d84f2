using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>
/// Seeded runs of every machine whose meters save up a feature: paid spins at a small bet fill them, and the feature's
/// spins name either that bet or one a thousand times higher, the way the spin endpoint picks the bet a spin plays at.
/// What the feature's spins pay must not grow with the bet they name. A longer run is
/// <c>FEATURE_BET_SPINS=200000 dotnet test tests/LocalServer.Tests --filter FeatureBetReturnTests</c>.
/// </summary>
public sealed class FeatureBetReturnTests(ITestOutputHelper output)
{
    private const long EarningBet = 100;
    private const long RaisedBet = 100_000;

    /// <summary>Each machine, the paid spins of its run, and whether its feature is a series of free spins.</summary>
    public static TheoryData<string, int, bool> Machines => new()
    {
        { "heroes", 20_000, false },
        { "mafia", 20_000, false },
        { "pigs", 20_000, false },
        { "bowling", 20_000, false },
        { "odissey", 20_000, false },
        { "oz", 60_000, true },
        { "wonderland", 20_000, true },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void FeatureSpinsNamingARaisedBet_PayAtMostAThirdMore_ThanAtTheEarningBet(string machine, int spins, bool freeSpinsFeature)
    {
        spins = int.TryParse(Environment.GetEnvironmentVariable("FEATURE_BET_SPINS"), out var asked) && asked > 0 ? asked : spins;
        var atEarning = Play(machine, spins, freeSpinsFeature, EarningBet);
        var atRaised = Play(machine, spins, freeSpinsFeature, RaisedBet);
        output.WriteLine($"{machine}: {atEarning.FeatureSpins} feature spins over {spins} paid spins; they paid {atEarning.Won:N0} naming {EarningBet} and {atRaised.Won:N0} naming {RaisedBet} ({(double)atRaised.Won / Math.Max(1, atEarning.Won):0.000} times)");

        Assert.True(atEarning.FeatureSpins > 0, machine + ": no feature ran");
        Assert.True(atRaised.Won <= 1.3 * atEarning.Won, $"{machine}: {atRaised.Won} against {atEarning.Won}");
    }

    [Fact]
    public void CasinosBoard_FilledMostlyAtTheEarningBet_PaysAtItsDiamondsBets_WhenItsLastSpinsRaiseTheBet()
    {
        var theme = SlotThemeGames.All.First(t => t.SlotName == "casino");
        var slot = SlotCatalogue.All.First(s => s.Name == "casino");
        var random = new Random(20_261_229);
        var session = new SlotSession();
        var boards = 0;
        long stake = 0;
        for (var i = 0; i < 20_000 && boards < 5; i++)
        {
            if (session.FreeSpins > 0)
            {
                session = theme.Spin(slot, session, theme.HeldBet(session), random).Session with { BonusBets = [], HasBonus = false };
                continue;
            }

            // Close to the target the player raises the bet for the spins that finish it.
            var before = theme.Mechanics(slot, session)!;
            var counted = before.specialGame is null ? before.specialCount : before.specialCount - before.specialNeeded;
            var bet = counted >= before.specialNeeded - 4 ? RaisedBet : EarningBet;
            var outcome = theme.Spin(slot, session, bet, random);
            session = outcome.Session with { LastBet = bet, BonusBets = [], HasBonus = false };
            var after = theme.Mechanics(slot, session)!;
            if (after.specialGame is not { } board)
            {
                stake += (after.specialCount - counted) * bet;
                continue;
            }

            var boardBet = (stake + ((after.specialNeeded - counted) * bet)) / after.specialNeeded;
            Assert.Equal(boardBet, after.specialGameBet);
            Assert.True(boardBet < RaisedBet / 2, $"the board pays at {boardBet}");
            Assert.Equal(board.values!.Sum() * boardBet * PayLines.Count, outcome.Win - outcome.Steps.Sum(step => step.payout));
            stake = (after.specialCount - after.specialNeeded) * bet;
            boards++;
        }

        Assert.Equal(5, boards);
    }

    // Paid spins at the earning bet; each spin of a running feature names featureNamed and plays at the bet the
    // machine holds it to, as the endpoint plays it. Choices take the first offer; bonus games are left out.
    private static (long Won, int FeatureSpins) Play(string machine, int spins, bool freeSpinsFeature, long featureNamed)
    {
        var theme = SlotThemeGames.All.First(t => t.SlotName == machine);
        var slot = SlotCatalogue.All.First(s => s.Name == machine);
        var random = new Random(20_261_229);
        var session = new SlotSession();
        long won = 0;
        var featureSpins = 0;
        for (var paid = 0; paid < spins;)
        {
            if (theme.AwaitsInput(session))
            {
                session = theme.TakeInput(slot, session, "1") ?? session with { FreeSpins = 0 };
                continue;
            }

            var free = session.FreeSpins > 0;
            var inFeature = session.Feature is { Bet: > 0 } && free == freeSpinsFeature;
            var held = theme.HeldBet(session);
            var bet = held > 0 ? held : inFeature ? featureNamed : EarningBet;
            paid += free ? 0 : 1;
            var outcome = theme.Spin(slot, session with { MaxBet = EarningBet }, bet, random);
            session = outcome.Session with { LastBet = bet, BonusBets = [], HasBonus = false };
            if (inFeature)
            {
                won += outcome.Win;
                featureSpins++;
            }
        }

        return (won, featureSpins);
    }
}
