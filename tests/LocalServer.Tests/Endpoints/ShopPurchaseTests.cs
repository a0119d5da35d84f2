/*
 * Tests what the shop shows and what it credits: the safe, the coin, booster and mini-game packs,
 * and the receipts that pay for them. A purchase is a post to shop/callback/android with the
 * receipt text and its signature, which Receipt and Signed prepare with the tests' store key.
 * Accepted purchases are read through GameDataAsync, which gives the data block; refused ones go
 * through GameAsync or Validate, which give the whole answer with its success flag and message.
 * Most refusal tests then read the balance, since a refusal must also leave the coins alone.
 */
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class ShopPurchaseTests : IAsyncLifetime
{
    /// <summary>
    /// The coins and safe value a new player is expected to have. The balance checks below add to
    /// these, so a change to the server's starting values has to be made here too.
    /// </summary>
    private const long StartBalance = 1_000_000L;
    private const long StartSafe = 150_000L;
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task ANewPlayersSafe_HoldsTheStartingCoins_AndTheShowcaseSellsItsOpening()
    {
        var token = await _harness.LoginAsync("guest", "safe-start");

        var safe = (await _harness.AuthAsync(token))["data"]!["user"]!["safe"]!;
        var shop = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray();

        Assert.Equal(StartSafe, (long)safe["value"]!);
        Assert.Equal(10f, (float)safe["percent"]!);
        var item = Assert.Single(shop, entry => (string)entry!["item"]! == "safe")!;
        Assert.Equal("safe", (string)item["androidId"]!);
        Assert.True((int)item["price"]! > 0);
    }

    /// <summary>
    /// The count comes from the pack and not from the digit in its id: pachinko_pack_2 carries 30
    /// and scratch2 carries 3. The daily entry is sold with a count of 0.
    /// </summary>
    [Theory]
    [InlineData("pachinko_pack_2", "pachinko", 30L)]
    [InlineData("ticket_5", "ticket", 5L)]
    [InlineData("lotto_1", "lotto", 1L)]
    [InlineData("scratch2", "scratch2", 3L)]
    [InlineData("coindoser_medium", "coindoser_medium", 1L)]
    [InlineData("daily", "daily", 0L)]
    public async Task TheShowcaseSellsEachMiniGamePackUnderOneIdInEveryStore(string storeId, string item, long count)
    {
        var token = await _harness.LoginAsync("guest", "showcase-packs");

        var shop = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray();

        // Assert.Single fails on two matches as well as on none, so this also checks that no other
        // entry uses the same id.
        var pack = Assert.Single(shop, entry => (string)entry!["androidId"]! == storeId)!;
        Assert.Equal(item, (string)pack["item"]!);
        Assert.Equal(storeId, (string)pack["iosId"]!);
        Assert.Equal(storeId, (string)pack["facebookId"]!);
        Assert.Equal(count, (long)pack["count"]!);
        // The total equals the plain count, so a new player gets no extra on these packs.
        Assert.Equal(count, (long)pack["totalCount"]!);
        Assert.True((int)pack["price"]! > 0);
    }

    [Fact]
    public async Task PaidSpins_PutATenthOfTheBetInTheSafe()
    {
        var token = await _harness.LoginAsync("guest", "safe-fill");

        var data = await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");

        // 100 a line on 30 lines.
        Assert.Equal(StartSafe + 300, (long)data["user"]!["safe"]!["value"]!);
    }

    [Fact]
    public async Task BuyingTheSafe_CreditsItsCoinsAndEmptiesIt_ASecondOrderIsRefused()
    {
        var token = await _harness.LoginAsync("guest", "safe-buy");

        // The two purchases use different order ids, so the second is refused because the first
        // emptied the safe and not because its receipt was used before.
        var data = await _harness.GameDataAsync(token, "shop/callback/android", Receipt("order-safe-1", "safe"));
        var again = await Validate(token, "order-safe-2", "safe");

        Assert.Equal(StartBalance + StartSafe, (long)data["user"]!["balance"]!);
        Assert.Equal(0L, (long)data["user"]!["safe"]!["value"]!);
        Assert.Equal(0f, (float)data["user"]!["safe"]!["percent"]!);
        Assert.Equal(StartSafe, (long)data["purchase"]!["coins"]!);
        Assert.Equal("safe", (string)data["purchase"]!["item"]!);
        Assert.False((bool)again["success"]!);
        Assert.Equal("The safe is empty", (string)again["message"]!);
    }

    [Fact]
    public async Task ACoinPack_CreditsTheServersCountAndItsStatusPoints_AndLeavesTheSafeAlone()
    {
        var token = await _harness.LoginAsync("guest", "coins-buy");
        // Taken by position, so the test depends on the showcase order: the fourth entry must be a
        // coin pack whose status points are enough to reach Silver.
        var pack = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[3]!;

        // The added coins field claims 999,999,999. The balance must grow by the showcase's
        // totalCount instead, which shows that the field has no say in the credit.
        var data = await _harness.GameDataAsync(token, "shop/callback/android", [.. Receipt("order-coins", (string)pack["androidId"]!), ("coins", "999999999")]);

        Assert.Equal(StartBalance + (long)pack["totalCount"]!, (long)data["user"]!["balance"]!);
        Assert.Equal(StartSafe, (long)data["user"]!["safe"]!["value"]!);
        Assert.Equal((int)pack["statusPointsTotal"]!, (int)data["user"]!["premiumStatus"]!["points"]!);
        Assert.Equal("Silver", (string)data["user"]!["premiumStatus"]!["current"]!["name"]!);
    }

    [Fact]
    public async Task ABoosterPack_CreditsItsBoostersAndNoCoins()
    {
        var token = await _harness.LoginAsync("guest", "boosters-buy");

        var data = await _harness.GameDataAsync(token, "shop/callback/android", Receipt("order-boosters", "booster_pack_2"));

        Assert.Equal(StartBalance, (long)data["user"]!["balance"]!);
        var boosters = data["user"]!["boosterList"]!.AsArray();
        // The counts are exact, five of the x5 and ten of the x2, so this also relies on a new
        // player holding none of either kind.
        Assert.Contains(boosters, b => (int)b!["multiplier"]! == 5 && (int)b["count"]! == 5);
        Assert.Contains(boosters, b => (int)b!["multiplier"]! == 2 && (int)b["count"]! == 10);
    }

    [Fact]
    public async Task AReplayedReceipt_IsRefusedAndCreditsOnce()
    {
        var token = await _harness.LoginAsync("guest", "replay");
        var other = await _harness.LoginAsync("guest", "replay-other");

        await _harness.GameDataAsync(token, "shop/callback/android", Receipt("order-replay", "coins_pack_1"));
        // The player who was credited gets a different message from another player who sends the
        // same receipt, so the server has to know whose receipt it was.
        var again = await Validate(token, "order-replay", "coins_pack_1");
        var elsewhere = await Validate(other, "order-replay", "coins_pack_1");

        Assert.False((bool)again["success"]!);
        Assert.Equal(Contracts.Shop.PurchaseAnswers.CreditedBefore, (string)again["message"]!);
        Assert.False((bool)elsewhere["success"]!);
        Assert.Equal("The receipt was used before", (string)elsewhere["message"]!);
        // The pack is worth 200,000 coins, so a second credit would show as 1,400,000 here.
        Assert.Equal(StartBalance + 200_000L, await _harness.BalanceAsync(token));
        Assert.Equal(StartBalance, await _harness.BalanceAsync(other));
    }

    /// <summary>
    /// The last two values are names that the switch below turns into real signatures; the others
    /// are sent as they stand. AAAA is valid base64 but decodes to just three bytes, while the text
    /// with spaces and words is no signature at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("AAAA")]
    [InlineData("not base64 at all")]
    [InlineData("hmac")]
    [InlineData("other-data")]
    public async Task AReceiptWithoutTheStoresSignature_IsRefusedAndCreditsNothing(string signature)
    {
        var token = await _harness.LoginAsync("guest", "bad-signature");
        var (data, _) = Signed("order-bad", "coins_pack_6");
        // The other-data case is a true signature by the tests' store, but over a text with
        // another order id. Its refusal shows that a signature counts only for the exact text it
        // was made for.
        var forged = signature switch
        {
            // What a client holding a shared secret could make: no public key verifies it.
            "hmac" => Convert.ToBase64String(System.Security.Cryptography.HMACSHA256.HashData(System.Text.Encoding.UTF8.GetBytes("local-store-receipt-key-0001"), System.Text.Encoding.UTF8.GetBytes(data))),
            "other-data" => TestStore.Sign(data.Replace("order-bad", "order-other", StringComparison.Ordinal)),
            _ => signature,
        };

        var answer = await _harness.GameAsync(token, "shop/callback/android", ("responseData", data), ("signature", forged));

        Assert.False((bool)answer["success"]!);
        Assert.Equal("The receipt's signature is not valid", (string)answer["message"]!);
        Assert.Equal(StartBalance, await _harness.BalanceAsync(token));
    }

    /// <summary>
    /// These receipts are properly signed, so the refusal comes from the product lookup. SAFE is
    /// refused although safe is sold, which means ids are matched with regard to case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("coins_pack_99")]
    [InlineData("SAFE")]
    public async Task AnUnknownProduct_IsRefusedAndCreditsNothing(string purchaseId)
    {
        var token = await _harness.LoginAsync("guest", "unknown-buy");

        var answer = await Validate(token, "order-unknown", purchaseId);
        var user = (await _harness.AuthAsync(token))["data"]!["user"]!;

        Assert.False((bool)answer["success"]!);
        Assert.Equal("Unknown product", (string)answer["message"]!);
        Assert.Equal(StartBalance, (long)user["balance"]!);
    }

    [Fact]
    public async Task AServerConfiguredWithAnotherStoresKey_RefusesTheReceipts_AndCreditsNothing()
    {
        // A second server runs beside the class's own one. The receipt is still signed by the
        // usual test store, so it is this server's key that doesn't match.
        await using var other = await ServerHarness.StartWithReceiptKeyAsync(TestStore.OtherStoresPublicKey);
        var token = await other.LoginAsync("guest", "other-store");

        var answer = await other.GameAsync(token, "shop/callback/android", Receipt("order-other-store", "coins_pack_1"));

        Assert.False((bool)answer["success"]!);
        Assert.Equal("The receipt's signature is not valid", (string)answer["message"]!);
        Assert.Equal(StartBalance, await other.BalanceAsync(token));
    }

    [Fact]
    public async Task AServerGivenNoStoreKey_CreditsNoReceipt()
    {
        // Without a key the server still starts and lets players log in, but a receipt that the
        // usual server would accept credits nothing.
        await using var keyless = await ServerHarness.StartWithReceiptKeyAsync(null);
        var token = await keyless.LoginAsync("guest", "no-store");

        var answer = await keyless.GameAsync(token, "shop/callback/android", Receipt("order-no-store", "coins_pack_1"));

        Assert.False((bool)answer["success"]!);
        Assert.Equal(StartBalance, await keyless.BalanceAsync(token));
    }

    /// <summary>
    /// A key that is given but unusable must stop the start, unlike a missing one, which is
    /// allowed. ThrowsAsync wants exactly ArgumentException, so a derived type would fail the test.
    /// </summary>
    [Theory]
    [InlineData("not base64")]
    [InlineData("AAAA")]
    public async Task AReceiptKeyThatIsNoPublicKey_FailsTheStart(string key) =>
        await Assert.ThrowsAsync<ArgumentException>(() => ServerHarness.StartWithReceiptKeyAsync(key));

    [Fact]
    public async Task OnePurchaseToken_IsCreditedOnce_WhateverTheOrderId()
    {
        var token = await _harness.LoginAsync("guest", "token-twice");
        var other = await _harness.LoginAsync("guest", "token-twice-other");
        // Three receipts with different order ids share one purchase token, and each is signed
        // over its own text, so the repeated token is what sets the later two apart from a good
        // purchase.
        var first = TestStore.Data("order-token-1", "coins_pack_1", "the-purchase-token");
        var second = TestStore.Data("order-token-2", "coins_pack_1", "the-purchase-token");
        var third = TestStore.Data("order-token-3", "coins_pack_1", "the-purchase-token");

        await _harness.GameDataAsync(token, "shop/callback/android", ("responseData", first), ("signature", TestStore.Sign(first)));
        var again = await _harness.GameAsync(token, "shop/callback/android", ("responseData", second), ("signature", TestStore.Sign(second)));
        var elsewhere = await _harness.GameAsync(other, "shop/callback/android", ("responseData", third), ("signature", TestStore.Sign(third)));

        Assert.False((bool)again["success"]!);
        // The same player gets this message and not CreditedBefore, because the order id is new to
        // the server even though the purchase token isn't.
        Assert.Equal("The receipt was used before", (string)again["message"]!);
        Assert.False((bool)elsewhere["success"]!);
        Assert.Equal(StartBalance + 200_000L, await _harness.BalanceAsync(token));
        Assert.Equal(StartBalance, await _harness.BalanceAsync(other));
    }

    [Fact]
    public async Task AReceiptWithoutAPurchaseToken_IsRefused()
    {
        var token = await _harness.LoginAsync("guest", "token-none");
        // The signature is made over this very text, so it matches and can't be the cause of the
        // refusal.
        var data = TestStore.Data("order-no-token", "coins_pack_1", string.Empty);

        var answer = await _harness.GameAsync(token, "shop/callback/android", ("responseData", data), ("signature", TestStore.Sign(data)));

        Assert.False((bool)answer["success"]!);
        Assert.Equal(StartBalance, await _harness.BalanceAsync(token));
    }

    /// <summary>
    /// The text is built once and handed back with its signature, because the two only fit
    /// together: text built anew for sending would have to match the signed one character for
    /// character.
    /// </summary>
    private static (string Data, string Signature) Signed(string orderId, string productId)
    {
        var data = TestStore.Data(orderId, productId);
        return (data, TestStore.Sign(data));
    }

    /// <summary>A store receipt for the order, signed by the tests' store, whose public key the harness's server holds.</summary>
    internal static (string Name, string Value)[] Receipt(string orderId, string productId)
    {
        var (data, signature) = Signed(orderId, productId);
        return [("responseData", data), ("signature", signature)];
    }

    /// <summary>
    /// Gives back the whole answer, so that a test can read the success flag and message of a
    /// refused purchase.
    /// </summary>
    private Task<JsonObject> Validate(string token, string orderId, string productId) =>
        _harness.GameAsync(token, "shop/callback/android", Receipt(orderId, productId));
}
