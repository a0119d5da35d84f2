/*
 * Compares the returns of the choices a player can make on six machines. Choices supplies the
 * theme, the inputs and whether a choice is held; that flag selects the ChoiceReturn method, and
 * the resulting returns are judged against their own average. The average stands for the machine's
 * return here, so this test does not pin it to 95 percent.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Heroes;
using SlotClient.LocalServer.SlotGames.Miami;
using SlotClient.LocalServer.SlotGames.Ninja;
using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.SlotGames.Ridinghood;
using SlotClient.LocalServer.SlotGames.Wolves;
using SlotClient.LocalServer.Slots;
using Xunit.Abstractions;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>
/// A player who always makes the same choice gets what every other player gets: each choice of each machine that takes
/// one pays within two points of the machine's return, and none above what it takes.
/// </summary>
public sealed class ChoiceReturnTests(ITestOutputHelper output)
{
    /// <summary>
    /// One seed for all machines makes a run repeatable; a different seed or spin count shifts
    /// every measured return.
    /// </summary>
    private const int Seed = 20_240_601;

    public static TheoryData<string> Machines => ["pigs", "heroes", "wolves", "ridinghood", "miami", "ninja"];

    [Theory]
    [MemberData(nameof(Machines))]
    public void EveryChoice_PaysWithinTwoPointsOfTheMachinesReturn_AndNoneAbove100Percent(string machine)
    {
        var (theme, choices, held) = Choices(machine);
        var slot = SlotCatalogue.Get(machine);
        // A held choice is taken once and kept for the whole run, while the others are taken again
        // each time a series opens.
        var returns = held
            ? ChoiceReturn.MeasureHeld(theme, slot, choices, ChoiceReturn.Spins, Seed)
            : ChoiceReturn.Measure(theme, slot, choices, ChoiceReturn.Spins, Seed);
        var mix = returns.Average();
        output.WriteLine($"{machine}: mix {mix:P2}; " + string.Join(", ", choices.Select((c, i) => $"{c} {returns[i]:P2}")));
        // With a mix of 95% each choice must lie from 93% to 97%. With a mix of 99% the upper
        // bound stops at 100%, not 101%.
        Assert.All(returns, r => Assert.InRange(r, mix - 0.02, Math.Min(1.0, mix + 0.02)));
    }

    /// <summary>
    /// The strings are the inputs handed to TakeInput, so numbers are written
    /// culture-independently. A new machine needs an entry here as well as in Machines, or the
    /// switch throws.
    /// </summary>
    private static (ISlotThemeGame Theme, string[] Choices, bool Held) Choices(string machine) => machine switch
    {
        "pigs" => (new PigsThemeGame(), ["1", "2", "3"], false),
        "heroes" => (new HeroesThemeGame(), [.. HeroesThemeGame.Heroes.Select(h => h.ToString(System.Globalization.CultureInfo.InvariantCulture))], false),
        "wolves" => (new WolvesThemeGame(), [.. WolvesThemeGame.Totems.Select(t => t[0].ToString(System.Globalization.CultureInfo.InvariantCulture))], false),
        "ridinghood" => (new RidinghoodThemeGame(), [.. RidinghoodThemeGame.Items.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))], false),
        "miami" => (new MiamiThemeGame(), [.. MiamiThemeGame.Cars], false),
        "ninja" => (new NinjaThemeGame(), ["1", "2"], true),
        _ => throw new ArgumentOutOfRangeException(nameof(machine)),
    };
}
