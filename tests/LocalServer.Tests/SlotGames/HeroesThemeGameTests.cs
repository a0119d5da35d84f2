using System.Globalization;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Heroes;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

public sealed class HeroesThemeGameTests(ITestOutputHelper output)
{
    private static readonly SlotDefinition Slot = SlotCatalogue.Get("heroes");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheMachine_PaysAbout95Percent_WhicheverHeroThePlayerChooses(int hero)
    {
        var measured = Measure(hero, 400_000, 20_240_601);
        output.WriteLine($"heroes, hero {hero}: {measured:P2}");
        Assert.InRange(measured, 0.93, 0.97);
    }

    private static double Measure(int hero, int spins, int seed)
    {
        var theme = new HeroesThemeGame();
        var random = new Random(seed);
        var session = new SlotSession();
        const long bet = ThemeReturn.Bet;
        long staked = 0, won = 0;
        for (var i = 0; i < spins; i++)
        {
            staked += bet * PayLines.Count;
            var spin = theme.Spin(Slot, session, bet, random);
            won += spin.Win + (spin.BonusWon ? theme.PlayBonusGame(Slot, spin.Session, bet, random).Win : 0);
            session = spin.Session with { BonusBets = [], HasBonus = false };
            if (theme.AwaitsInput(session))
            {
                session = theme.TakeInput(Slot, session, hero.ToString(CultureInfo.InvariantCulture))!;
            }

            while (session.FreeSpins > 0)
            {
                var free = theme.Spin(Slot, session, bet, random);
                won += free.Win;
                session = free.Session;
            }
        }

        return (double)won / staked;
    }
}
