/*
 * Runs the purchase service against a base with no server to reach, so a purchase that gets out
 * ends in a transport failure. Buy only starts the work; the tests then step frames with RunUntil
 * until the PurchaseFailed event arrives, and read the rest from the log lines and the popup
 * count.
 */
using SlotClient.Contracts;
using SlotClient.Game.Shop;
using SlotClient.Game.Tests.Net;

namespace SlotClient.Game.Tests.Shop;

/// <summary>The local store without a reachable server: a failed purchase is reported and frees the store.</summary>
public sealed class LocalPurchaseServiceTests : TransportTestBase
{
    private readonly LocalPurchaseService _store = new();
    private readonly ShopPosition _safe = new(new ShowcaseItem { item = "safe", androidId = "safe", price = 299 });

    [Fact]
    public void ATransportFailureReportsTheFailedPurchaseAndFreesTheStore()
    {
        ShopPosition? failed = null;
        // Counts validations so the test can prove that the failed purchase was not also reported
        // as a success.
        var validated = 0;
        _store.PurchaseFailed += position => failed = position;
        _store.PurchaseValidated += _ => validated++;

        _store.Buy(_safe);
        Assert.True(_store.IsPurchaseInProgress);
        RunUntil(() => failed is not null, 40);

        Assert.Same(_safe, failed);
        Assert.Equal(0, validated);
        Assert.False(_store.IsPurchaseInProgress);
        Assert.Equal(1, ReconnectPopupCount);
    }

    [Fact]
    public void ASecondBuyWhileOneIsOutIsIgnored()
    {
        var failed = 0;
        _store.PurchaseFailed += _ => failed++;

        _store.Buy(_safe);
        _store.Buy(new ShopPosition(new ShowcaseItem { item = "coins", androidId = "coins_pack_1" }));
        RunUntil(() => failed > 0, 40);
        // Five frames more after the first failure, so that a second purchase wrongly let through
        // would have time to raise the count above 1.
        Host.Step(5);

        Assert.Equal(1, failed);
        Assert.Contains(Logs.Lines, line => line.Contains("[LocalPurchaseService] A purchase is already in progress", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBuyLineNamesTheProductAndItsPrice()
    {
        _store.Buy(_safe);

        Assert.Contains(Logs.Lines, line => line.Contains("//Buy: purchaseId: safe,Price: 299, Coins: 0, StatusPoints: 0//", StringComparison.Ordinal));
    }
}
