/*
 * Plays the pigs machine through a running server as two logged-in guests and checks how it
 * handles a choice of pig. An open choice is saved straight into the first guest's session, then
 * state, spin and input requests are sent and their messages and state read. The order matters:
 * the refusals are tested while the choice is open, the one valid input closes it, and a free spin
 * then shows that play goes on.
 */
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Pigs;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.SlotGames;

/// <summary>The Pigs machine's choice of pig through the slot requests: only while it is open, only an offered pig, once.</summary>
public sealed class PigsChoiceEndpointTests
{
    private const string Slot = "pigs";

    [Fact]
    public async Task AnOpenChoice_RefusesSpins_AndTakesOnlyAnOfferedPigOnce_FromThePlayersOwnSession()
    {
        await using var harness = await ServerHarness.StartAsync();
        var token = await harness.LoginAsync("guest", "pigs-choice");
        var other = await harness.LoginAsync("guest", "pigs-choice-other");
        await harness.SetLevelAsync(token, 60);
        await harness.SetLevelAsync(other, 60);
        Assert.Equal("No such choice to make", (string)(await harness.GameAsync(token, $"slot/{Slot}/input/1"))["message"]!);

        // Inputs count from 1, so "2" takes the second offer, 7 free spins.
        var open = new PigsState { Offered = [5, 7, 10], ChoiceOpen = true };
        // While the choice is open, FreeSpins holds ChoiceSign in place of a real count.
        await SaveSessionAsync(harness, token, new SlotSession { FreeSpins = PigsThemeGame.ChoiceSign, FreeSpinsTotal = PigsThemeGame.ChoiceSign, LastBet = 100, Extra = open.ToText() });
        var balance = await harness.BalanceAsync(token);

        var state = (await harness.GameDataAsync(token, $"slot/{Slot}/state"))["slot"]!["state"]!;
        Assert.Equal(PigsThemeGame.ChoiceSign, (int)state["freeSpins"]!);
        Assert.Equal(7, (int)state["mechanics"]!["freeSpinsCount"]!["2"]!);
        Assert.Equal("Make your choice first", (string)(await harness.GameAsync(token, $"slot/{Slot}/spin/100/0"))["message"]!);
        // The refused spin must not have taken a stake.
        Assert.Equal(balance, await harness.BalanceAsync(token));

        // "02" would parse as the offered number 2, so its refusal shows that the exact text
        // counts.
        foreach (var wrong in new[] { "0", "4", "02", "x" })
        {
            Assert.Equal("No such choice to make", (string)(await harness.GameAsync(token, $"slot/{Slot}/input/{wrong}"))["message"]!);
        }

        // Another player's input touches only his own machine, where nothing is open.
        Assert.Equal("No such choice to make", (string)(await harness.GameAsync(other, $"slot/{Slot}/input/2"))["message"]!);

        var chosen = (await harness.GameDataAsync(token, $"slot/{Slot}/input/2"))["slot"]!["state"]!;
        Assert.Equal(7, (int)chosen["freeSpins"]!);
        Assert.Equal(2, (int)chosen["mechanics"]!["userInput"]!);
        Assert.Equal("No such choice to make", (string)(await harness.GameAsync(token, $"slot/{Slot}/input/3"))["message"]!);

        // The stored count of 7 goes down to 6, which shows that the choice no longer blocks
        // spins.
        var free = await harness.GameDataAsync(token, $"slot/{Slot}/spin/100/0");
        Assert.Equal(6, (int)free["slot"]!["state"]!["freeSpins"]!);
    }

    /// <summary>
    /// Saves the session inside the store's write callback. The token must belong to a player who
    /// has already logged in, as the lookup result is used without a null check.
    /// </summary>
    private static Task SaveSessionAsync(ServerHarness harness, string token, SlotSession session)
    {
        var player = harness.Server.Store.FindPlayerByToken(token)!;
        var slot = SlotCatalogue.Get(Slot);
        return harness.Server.Store.WriteAsync(store =>
        {
            SlotSessionStore.Save(store, slot, player.Id, session);
            return true;
        });
    }
}
