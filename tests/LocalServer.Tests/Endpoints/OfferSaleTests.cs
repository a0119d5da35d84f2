/*
 * Buys timed offers through the shop's purchase callback and checks which products the server
 * agrees to sell at that moment. Each test logs a player in at the start of a window and then
 * advances the clock by whole windows until the wanted offer has its turn. The offer list shows
 * which offer is running, while balance and boosters show what a purchase paid.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>
/// The timed offers the server sells beside its shop: only the chain step the player stands on, and each Texas pack
/// once a cycle with the chain's next bonus; what the client claims never decides either.
/// </summary>
public sealed class OfferSaleTests : IAsyncLifetime
{
    // Midnight, so the player joins at the start of a window.
    private readonly ManualTimeProvider _clock = new(1_767_225_600);
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(clock: _clock);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task OnlyTheCurrentChainStepSells_AndBuyingItMovesTheChainOn()
    {
        var token = await _harness.LoginAsync("guest", "offer-chain");
        // The turn number times the window length leads to the start of the chain's turn; this
        // counts on the player having joined at the start of a window.
        _clock.Advance(TimeSpan.FromSeconds(OfferSection.ChainTurn * OfferSection.CoinsWindow));
        Assert.Equal("independence_0", await CoinsOfferName(token));

        // The player stands on step 0, so the receipt for step 1 is refused.
        Assert.False(await Buy(token, "chain-later", OfferChain.Independence.ProductPrefix + "1"));
        var before = await _harness.BalanceAsync(token);
        Assert.True(await Buy(token, "chain-first", OfferChain.Independence.ProductPrefix + "0"));
        Assert.Equal(before + OfferChain.Independence.Item(0, 200_000).totalCount, await _harness.BalanceAsync(token));
        // The order id is new, so the refusal is not about a repeated order: the chain has moved
        // on and step 0 is no longer for sale.
        Assert.False(await Buy(token, "chain-first-again", OfferChain.Independence.ProductPrefix + "0"));
        Assert.Equal("independence_1", await CoinsOfferName(token));
    }

    [Fact]
    public async Task ATexasPackSellsOnceACycle_WithTheChainsNextBonus_AndTheFourthStartsAFreshCycle()
    {
        var token = await _harness.LoginAsync("guest", "offer-texas");
        _clock.Advance(TimeSpan.FromSeconds(OfferSection.TexasTurn * OfferSection.CoinsWindow));
        Assert.Equal(TexasCycle.EventName, await CoinsOfferName(token));

        var first = await _harness.GameAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("texas-1", TexasCycle.ProductPrefix + "0"));
        Assert.True((bool)first["success"]!);
        var theme = first["data"]!["themeList"]!.AsArray().Single(t => (string)t!["type"]! == TexasCycle.EventName)!;
        // The packs already bought are listed by price, not by their number in the product id.
        Assert.Equal([TexasCycle.Prices[0]], theme["options"]!["alreadyBought"]!.AsArray().Select(p => (int)p!));
        Assert.False(await Buy(token, "texas-1-again", TexasCycle.ProductPrefix + "0"));

        // Packs 2 and 1 are bought out of order, and the first three purchases together give 6
        // boosters.
        Assert.True(await Buy(token, "texas-2", TexasCycle.ProductPrefix + "2"));
        Assert.True(await Buy(token, "texas-3", TexasCycle.ProductPrefix + "1"));
        Assert.Equal(6, await BoostersX2(token));
        // Pack 0 was refused a moment ago, but the third purchase closed the cycle, so it sells
        // again and brings the first reward of a new one.
        Assert.True(await Buy(token, "texas-4", TexasCycle.ProductPrefix + "0"));
        Assert.Equal(6 + TexasCycle.Rewards[0].count, await BoostersX2(token));
    }

    private async Task<string> CoinsOfferName(string token) =>
        (string)(await _harness.GameDataAsync(token, "user/offerList"))["offerList"]!.AsArray()[0]!["name"]!;

    /// <summary>
    /// Callers pass a new order id for each purchase, so an answer depends on the product and not
    /// on an order seen before.
    /// </summary>
    private async Task<bool> Buy(string token, string orderId, string productId) =>
        (bool)(await _harness.GameAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt(orderId, productId)))["success"]!;

    private async Task<int> BoostersX2(string token)
    {
        var user = (await _harness.GameDataAsync(token, "user/status"))["user"]!;
        // A missing booster list counts as no boosters.
        var boosters = user["boosterList"]?.AsArray() ?? [];
        return boosters.Where(b => (int)b!["multiplier"]! == 2).Sum(b => (int)b!["count"]!);
    }
}
