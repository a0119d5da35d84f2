/*
 * Follows a paid coin pusher machine from the shop list through the offer and purchase to its
 * single play. The info request fixes a target before anything is bought, a store receipt makes
 * the machine available, and a play within the target uses that game up. In the info and play
 * paths the first number is 1 for a paid game and the second is the machine.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SlotClient.LocalServer.MiniGames;
using SlotClient.LocalServer.Tests.Endpoints;

namespace SlotClient.LocalServer.Tests.MiniGames;

/// <summary>The paid coin-pusher machines: sold through the store, played once per bought game and only on an owned machine.</summary>
public sealed class CoinDoserPaidMachineTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static JsonNode Machine(JsonObject data) => data["miniGame"]!["coindoser"]!;

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Level 2 opens the mini-games, and bonus/minigame gives the player a free ticket, so a
    /// refused paid play below cannot be put down to a locked game.
    /// </summary>
    private async Task<string> PlayerAsync(string device)
    {
        var token = await _harness.LoginAsync("guest", device);
        await _harness.SetLevelAsync(token, 2);
        await _harness.GameDataAsync(token, "bonus/minigame");
        return token;
    }

    [Fact]
    public async Task TheShowcaseSellsTheThreeMachines_InMachineOrder()
    {
        var token = await PlayerAsync("coin-showcase");
        var shop = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray();
        var items = shop.Select(item => (string)item!["item"]!).Where(item => item.Contains("coindoser", StringComparison.Ordinal));
        // The sequences are compared element by element, so an extra, missing or reordered product
        // fails.
        Assert.Equal(CoinDoserEndpoints.Products, items);
    }

    [Fact]
    public async Task ABoughtMachine_PlaysItsOfferedGameOnce_CreditedWithinTheCap()
    {
        var token = await PlayerAsync("coin-paid");
        // Asking before the purchase gives a target to compare with later: buying must make the
        // machine available without changing the prize on offer.
        var offer = Machine(await _harness.GameDataAsync(token, "coindoser/info/1/2"));
        var target = (long)offer["winList"]!["coins"]!;
        // For this one machine, number 2, the cap is read at index 1 of upTo but the owned games
        // at index 2 of available.
        Assert.InRange(target, 1, (long)offer["upTo"]![1]!);
        Assert.Equal(0, (int)offer["available"]![2]!);

        await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-coin-medium", "coindoser_medium"));
        var owned = Machine(await _harness.GameDataAsync(token, "coindoser/info/1/2"));
        Assert.Equal(1, (int)owned["available"]![2]!);
        Assert.Equal(target, (long)owned["winList"]!["coins"]!);

        var before = await _harness.BalanceAsync(token);
        // One coin above the target is refused. The refusal must not use up the bought game,
        // because the next request plays it.
        var refused = await _harness.GameAsync(token, $"coindoser/play/1/2/{Number(target + 1)}/0/0/0/0/0");
        Assert.Equal(CoinDoserEndpoints.ResultAboveIssuedMessage, (string?)refused["message"]);

        var played = Machine(await _harness.GameDataAsync(token, $"coindoser/play/1/2/{Number(target)}/1/0/0/0/0"));
        Assert.Equal(0, (int)played["available"]![2]!);
        // The balance was read before the refused play, so this sum also proves that the refusal
        // credited nothing.
        Assert.Equal(before + target, await _harness.BalanceAsync(token));

        // The count is back at 0, so the same claim now fails for want of a bought game.
        var again = await _harness.GameAsync(token, $"coindoser/play/1/2/{Number(target)}/0/0/0/0/0");
        Assert.False((bool)again["success"]!);
        Assert.Equal(before + target, await _harness.BalanceAsync(token));
    }

    /// <summary>A paid play on a machine never bought, never offered, or the free machine, credits nothing.</summary>
    [Theory]
    [InlineData("coindoser/info/1/3", "coindoser/play/1/3/1/0/0/0/0/0", CoinDoserEndpoints.NotOwnedMessage)]
    [InlineData("coindoser/info/1/0", "coindoser/play/1/1/1/0/0/0/0/0", CoinDoserEndpoints.NoGameMessage)]
    [InlineData("coindoser/info/0", "coindoser/play/1/0/1/0/0/0/0/0", CoinDoserEndpoints.NoGameMessage)]
    public async Task APaidPlayOnAMachineNotOwned_IsRefused(string info, string play, string message)
    {
        var token = await PlayerAsync("coin-unowned");
        // The info request decides which refusal is due. Machine 3 was offered but not bought, so
        // it is not owned. Asking about machine 0 leaves no paid game for machine 1, and a free
        // game does not serve as a paid one, so those two rows get the no-game message.
        await _harness.GameDataAsync(token, info);
        var before = await _harness.BalanceAsync(token);

        var answer = await _harness.GameAsync(token, play);
        Assert.False((bool)answer["success"]!);
        Assert.Equal(message, (string?)answer["message"]);
        Assert.Equal(before, await _harness.BalanceAsync(token));
    }
}
