/*
 * Sends input requests to slot machines and checks which are taken, on a harness started with
 * bonusOnEverySpin so that one spin is enough to leave a ridinghood choice pending. The ridinghood
 * test follows a choice from before it exists until after it is used, the wolves test writes the
 * offer straight into the store, and the third test runs machines that take no input at all. Two
 * messages keep the cases apart: NoChoiceMessage when no matching choice is pending,
 * TakesNoInputMessage when the machine has none to make.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Wolves;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>
/// A machine's in-slot choice over the wire: taken once, only from the offered values as the client writes them, only
/// while pending; a machine that takes no choice refuses every input and keeps its state.
/// </summary>
public sealed class SlotInputEndpointTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(bonusOnEverySpin: true);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task TheRidinghoodPick_IsTakenOnceFromTheOfferedItems_HoldsTheFreeSpins()
    {
        var token = await _harness.LoginAsync("guest", "input-check");

        // Nothing is pending before the first spin, so even a plain number like 1 is refused.
        var early = await _harness.GameAsync(token, "slot/ridinghood/input/1");
        Assert.False((bool)early["success"]!);
        Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)early["message"]!);

        var spin = await _harness.GameAsync(token, "slot/ridinghood/spin/100/0");
        Assert.True((bool)spin["success"]!);
        Assert.True((int)spin["data"]!["slot"]!["state"]!["freeSpins"]! > 0);

        // 4 and 0 are numbers outside the offer and x is no number. They get the same message as a
        // missing choice and must leave the real one pending, since 3 is still taken below.
        foreach (var bad in new[] { "4", "0", "x" })
        {
            var refused = await _harness.GameAsync(token, "slot/ridinghood/input/" + bad);
            Assert.False((bool)refused["success"]!);
            Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)refused["message"]!);
        }

        // No free spin is played before the item is chosen.
        var early2 = await _harness.GameAsync(token, "slot/ridinghood/spin/100/0");
        Assert.False((bool)early2["success"]!);
        Assert.Equal(SlotEndpoints.ChoicePendingMessage, (string)early2["message"]!);

        var taken = await _harness.GameAsync(token, "slot/ridinghood/input/3");
        Assert.True((bool)taken["success"]!);
        Assert.Equal(3, (int)taken["data"]!["slot"]!["state"]!["mechanics"]!["userInput"]!);
        // The pick of 3 used up the choice, so another value is refused as if none had been
        // offered.
        var again = await _harness.GameAsync(token, "slot/ridinghood/input/2");
        Assert.False((bool)again["success"]!);
        Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)again["message"]!);
    }

    [Theory]
    [InlineData("pharaoh")]
    [InlineData("oz")]
    [InlineData("caveman")]
    [InlineData("elements")]
    [InlineData("hawaii")]
    [InlineData("xmas")]
    [InlineData("vampire")]
    [InlineData("beerfest")]
    [InlineData("kittie")]
    [InlineData("dinner")]
    public async Task AMachineThatTakesNoChoice_RefusesAnInput_AndKeepsItsState(string machine)
    {
        var token = await _harness.LoginAsync("guest", "no-input-" + machine);
        Assert.True((bool)(await _harness.GameAsync(token, $"slot/{machine}/spin/100/0"))["success"]!);
        // The state is read after the spin and compared as JSON text, so a change in any field or
        // in their order would show.
        var before = (await _harness.GameDataAsync(token, $"slot/{machine}/state"))["slot"]!["state"]!.ToJsonString();
        var balance = await _harness.BalanceAsync(token);

        var refused = await _harness.GameAsync(token, $"slot/{machine}/input/1");

        Assert.False((bool)refused["success"]!);
        Assert.Equal(SlotEndpoints.TakesNoInputMessage, (string)refused["message"]!);
        Assert.Equal(before, (await _harness.GameDataAsync(token, $"slot/{machine}/state"))["slot"]!["state"]!.ToJsonString());
        Assert.Equal(balance, await _harness.BalanceAsync(token));
    }

    // A count of free spins is taken only as the client writes it: a leading zero, a sign or a blank names no totem.
    [Fact]
    public async Task TheWolvesTotem_IsTakenOnlyInTheCountsOneSpelling()
    {
        var token = await _harness.LoginAsync("guest", "wolves-spelling");
        await _harness.Server.Store.WriteAsync(store =>
        {
            var id = (long)store.Scalar("SELECT id FROM players ORDER BY id DESC LIMIT 1;")!;
            // Saving a session with the totems offered gives the newest player a pending choice
            // without spinning for it.
            SlotSessionStore.Save(store, LocalServer.Slots.SlotCatalogue.Get("wolves"), id, WolvesThemeGame.OfferTotems(new SlotSession()));
            return id;
        });

        var count = WolvesThemeGame.Totems[0][0];
        // For a count of 15 these would be 015, 0015, +15, 15.0 and 1_5, spellings that a lenient
        // parser might read as the same number.
        foreach (var spelling in new[] { "0" + count, "00" + count, "+" + count, count + ".0", count / 10 + "_" + count % 10 })
        {
            var refused = await _harness.GameAsync(token, "slot/wolves/input/" + spelling);
            Assert.False((bool)refused["success"]!, spelling);
            Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)refused["message"]!);
        }

        // The offer has outlived five refusals, and the plain spelling now gives exactly that many
        // free spins.
        var taken = await _harness.GameDataAsync(token, "slot/wolves/input/" + count);
        Assert.Equal(count, (int)taken["slot"]!["state"]!["freeSpins"]!);
    }
}
