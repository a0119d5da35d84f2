/*
 * Follows a payment through two log-ins: the network token opens the payment dialog and lists open
 * purchases, and the game token claims a payment and reads the balance. LogInAsync returns both
 * tokens for one account, PayAsync yields the recorded payment, and ClaimAsync hands its id to the
 * game server. The tests read the balance before and after, so they show what was really credited
 * and not just what an answer says.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Social;

namespace SlotClient.LocalServer.Tests.Social;

/// <summary>The stand-in network's payment dialog only records a payment; the game server credits a recorded one once, to its payer's player.</summary>
public sealed class CanvasPaymentTests : IAsyncLifetime
{
    private const string Product = "coins_pack_1";
    /// <summary>
    /// Must equal the coins the server credits for Product, or the balance checks fail.
    /// </summary>
    private const long PackCoins = 200_000L;
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own server
    /// from InitializeAsync and no payments carry over.
    /// </summary>
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(networkTestControls: true);

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task ThePaymentDialog_CreditsNothing_TheClaimOfItsPaymentCreditsOnce()
    {
        var (network, game) = await LogInAsync(_harness.Server.DesktopSocialAccount, "pay-once");
        var before = await _harness.BalanceAsync(game);

        var paid = await PayAsync(network, Product);
        // A second payment for the same product shows that a claim is tied to a payment id, not to
        // the product.
        var paidAgain = await PayAsync(network, Product);
        Assert.Equal(before, await _harness.BalanceAsync(game));
        // Read before the claim, when both payments must still be open.
        var open = (await _harness.NetworkAsync("purchases", ("token", network)))["data"]!["data"]!.AsArray();

        var claimed = await ClaimAsync(game, (string)paid["payment_id"]!);
        var again = await ClaimAsync(game, (string)paid["payment_id"]!);
        var openAfter = (await _harness.NetworkAsync("purchases", ("token", network)))["data"]!["data"]!.AsArray();

        Assert.Equal(2, open.Count);
        Assert.True((bool)claimed["success"]!, claimed.ToJsonString());
        Assert.Equal(before + PackCoins, (long)claimed["data"]!["user"]!["balance"]!);
        Assert.False((bool)again["success"]!);
        Assert.Equal(Contracts.Shop.PurchaseAnswers.CreditedBefore, (string)again["message"]!);
        // Claiming the first payment takes it off the network's list, and the second must stay
        // there, unclaimed.
        Assert.Equal((string)paidAgain["payment_id"]!, (string)Assert.Single(openAfter)!["payment_id"]!);
        // Asked for again after the repeated claim: one pack was added, not two.
        Assert.Equal(before + PackCoins, await _harness.BalanceAsync(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("CP.1700000000.0123456789abcdef")]
    public async Task AClaimOfAPaymentTheNetworkNeverRecorded_CreditsNothing(string paymentId)
    {
        var (_, game) = await LogInAsync(_harness.Server.DesktopSocialAccount, "pay-invented");
        var before = await _harness.BalanceAsync(game);

        var answer = await ClaimAsync(game, paymentId);

        Assert.False((bool)answer["success"]!);
        // An empty id gets the same answer as an invented one, so neither ends in a server error.
        Assert.Equal(CanvasPaymentEndpoints.UnknownPaymentMessage, (string)answer["message"]!);
        Assert.Equal(before, await _harness.BalanceAsync(game));
    }

    [Fact]
    public async Task AnotherPlayersPayment_IsNotCreditedToTheClaimant()
    {
        var (network, payer) = await LogInAsync(_harness.Server.DesktopSocialAccount, "pay-owner");
        var paid = await PayAsync(network, Product);
        var (_, other) = await LogInAsync(await _harness.CredentialsAsync("1000000000002"), "pay-thief");
        // The guest has no network account at all, which is a different case from a player logged
        // in with another one.
        var guest = await _harness.LoginAsync("guest", "pay-guest");
        var otherBefore = await _harness.BalanceAsync(other);

        var byOther = await ClaimAsync(other, (string)paid["payment_id"]!);
        var byGuest = await ClaimAsync(guest, (string)paid["payment_id"]!);

        Assert.False((bool)byOther["success"]!);
        Assert.False((bool)byGuest["success"]!);
        Assert.Equal(otherBefore, await _harness.BalanceAsync(other));
        // This comes last because it uses up the payment. It shows that the two refused claims
        // left it open for its payer.
        Assert.True((bool)(await ClaimAsync(payer, (string)paid["payment_id"]!))["success"]!);
    }

    [Fact]
    public async Task ThePaymentDialog_TakesNoPaymentForAProductTheGameDoesNotSell()
    {
        var (network, _) = await LogInAsync(_harness.Server.DesktopSocialAccount, "pay-unknown");

        var answer = (await _harness.NetworkAsync("pay", ("token", network), ("productId", "coins_pack_99")))["data"]!;

        Assert.Equal(CanvasPaymentEndpoints.PaymentErrorCode, (int)answer["error_code"]!);
        // The refusal must leave no record behind, since a recorded payment could be claimed
        // later.
        Assert.Empty((await _harness.NetworkAsync("purchases", ("token", network)))["data"]!["data"]!.AsArray());
    }

    // The network's log-in with the account's credentials, then the game's social log-in with its token.
    private async Task<(string Network, string Game)> LogInAsync(SocialCredentials account, string deviceHash)
    {
        // The network's token goes to the game as extToken, which ties the game session to this
        // account.
        var network = (string)(await _harness.NetworkLoginAsync(account))["data"]!["token"]!;
        var answer = await _harness.PostAsync(new Uri(_harness.Server.ReceptionAddress, $"auth/{ServerHarness.AppVersion}/fb/{deviceHash}"), ("timezone", "2"), ("extToken", network));
        Assert.True((bool)answer["success"]!, answer.ToJsonString());
        return (network, (string)answer["data"]!["token"]!);
    }

    private async Task<JsonObject> PayAsync(string networkToken, string product)
    {
        var data = (await _harness.NetworkAsync("pay", ("token", networkToken), ("productId", product)))["data"]!;
        Assert.Null(data["error_code"]);
        // The dialog's response is JSON held as text inside the JSON answer, so it has to be
        // parsed a second time.
        return JsonNode.Parse((string)data["response"]!)!.AsObject();
    }

    private Task<JsonObject> ClaimAsync(string gameToken, string paymentId) =>
        _harness.GameAsync(gameToken, "shop/callback/page", ("paymentId", paymentId));
}
