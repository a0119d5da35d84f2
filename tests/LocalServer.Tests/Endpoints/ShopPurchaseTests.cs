namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class ShopPurchaseTests : IAsyncLifetime
{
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

    [Fact]
    public async Task PaidSpins_PutATenthOfTheBetInTheSafe()
    {
        var token = await _harness.LoginAsync("guest", "safe-fill");

        var data = await _harness.GameDataAsync(token, "slot/pharaoh/spin/100/0");

        // 100 a line on 30 lines.
        Assert.Equal(StartSafe + 300, (long)data["user"]!["safe"]!["value"]!);
    }

    [Fact]
    public async Task BuyingTheSafe_CreditsItsCoinsAndEmptiesIt_ASecondBuyIsRefused()
    {
        var token = await _harness.LoginAsync("guest", "safe-buy");

        var data = await _harness.GameDataAsync(token, "shop/purchase/local", ("purchaseId", "safe"));
        var again = await _harness.GameAsync(token, "shop/purchase/local", ("purchaseId", "safe"));

        Assert.Equal(StartBalance + StartSafe, (long)data["user"]!["balance"]!);
        Assert.Equal(0L, (long)data["user"]!["safe"]!["value"]!);
        Assert.Equal(0f, (float)data["user"]!["safe"]!["percent"]!);
        Assert.Equal(StartSafe, (long)data["purchase"]!["coins"]!);
        Assert.Equal("safe", (string)data["purchase"]!["item"]!);
        Assert.False((bool)again["success"]!);
        Assert.Equal("The safe is empty", (string)again["message"]!);
    }

    [Fact]
    public async Task BuyingACoinPack_CreditsTheServersCount_AndLeavesTheSafeAlone()
    {
        var token = await _harness.LoginAsync("guest", "coins-buy");
        var pack = (await _harness.GameDataAsync(token, "shop/showcase"))["shop"]!.AsArray()[0]!;

        var data = await _harness.GameDataAsync(token, "shop/purchase/local", ("purchaseId", (string)pack["androidId"]!), ("coins", "999999999"));

        Assert.Equal(StartBalance + (long)pack["totalCount"]!, (long)data["user"]!["balance"]!);
        Assert.Equal(StartSafe, (long)data["user"]!["safe"]!["value"]!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("coins_pack_99")]
    [InlineData("SAFE")]
    public async Task AnUnknownProduct_IsRefusedAndCreditsNothing(string purchaseId)
    {
        var token = await _harness.LoginAsync("guest", "unknown-buy");

        var answer = await _harness.GameAsync(token, "shop/purchase/local", ("purchaseId", purchaseId));
        var user = (await _harness.AuthAsync(token))["data"]!["user"]!;

        Assert.False((bool)answer["success"]!);
        Assert.Equal("Unknown product", (string)answer["message"]!);
        Assert.Equal(StartBalance, (long)user["balance"]!);
    }
}
