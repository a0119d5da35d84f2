/*
 * Simulates the heroes machine with a fixed seed, once for each of three hero choices, and checks
 * that the share of bets paid back lies between 93% and 97% whichever hero is picked.
 */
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

    /// <summary>
    /// The choice is passed on as text, so the number is formatted culture-free.
    /// </summary>
    private static double Measure(int hero, int spins, int seed) =>
        ThemeReturn.MeasureChoosing(new HeroesThemeGame(), Slot, hero.ToString(CultureInfo.InvariantCulture), spins, seed);
}
