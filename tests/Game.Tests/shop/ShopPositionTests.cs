/*
 * Checks the conversions around ShopPosition one call at a time: a test builds its own input,
 * mostly through Item, and compares the result with a literal. The tests share no data. Two of
 * them lean on the frame base class, one for the captured log lines and one for the culture
 * switch. The figures in Item reappear in the expected strings further down, so changing one means
 * changing those too.
 */
using SlotClient.Contracts;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Cells;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Shop;

/// <summary>A position from its showcase item, its stored form, its price text and its line in the purchase log.</summary>
public sealed class ShopPositionTests : FrameTestBase
{
    /// <summary>
    /// Near-alike fields hold different figures, such as count 200 and totalCount 300, so an
    /// assertion shows which one was read. Boosters keep the argument order; with none passed the
    /// list is empty, not null.
    /// </summary>
    private static ShowcaseItem Item(string kind, params (int Multiplier, int Count)[] boosters) => new()
    {
        item = kind,
        androidId = kind + "_1",
        count = 200,
        totalCount = 300,
        extra = 100,
        extraPercent = 50,
        premiumCoinsPercent = 20,
        statusPointsK = 7,
        price = 199,
        popular = true,
        best = false,
        statusPoints = 3,
        statusPointsTotal = 19,
        tickets = 2,
        boosterList = [.. boosters.Select(static b => new Contracts.Shop.Booster { multiplier = b.Multiplier, count = b.Count })],
    };

    /// <summary>
    /// "booster_pack_chain" must give false, so a bare "booster" prefix test would not pass here.
    /// </summary>
    [Theory]
    [InlineData("coins", false)]
    [InlineData("booster_pack_chain", false)]
    [InlineData("safe", false)]
    [InlineData("booster_x2", true)]
    [InlineData("booster_x20", true)]
    public void OnlyTheBoosterPageItemsAreAnyBoosterItems(string kind, bool isBooster) =>
        Assert.Equal(isBooster, new ShopPosition(Item(kind)).IsAnyBoosterItem);

    [Fact]
    public void AnEmptyBoosterListGivesAnEmptyMap_AndAMissingItemLeavesEveryDefault()
    {
        Assert.Empty(new ShopPosition(Item("coins")).Boosters!);

        // Unlike the empty list above, a null item leaves the map null; it is logged and does not
        // throw.
        var none = new ShopPosition((ShowcaseItem?)null);

        Assert.Null(none.Boosters);
        Assert.Equal((string.Empty, 0, 0L), (none.PurchaseId, none.Price, none.TotalCount));
        Assert.Contains(Logs.Lines, static line => line.Contains("ShopPosition: ShowcaseItem is null", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStoredFormReadsBackFieldByField_BoostersInTheirOrder()
    {
        // Key 3 comes before 2, so sorting the map on write or read would be noticed.
        var position = new ShopPosition(Item("booster_pack_chain", (3, 10), (2, 5)));

        var text = ShopPositionJson.Write(position);
        var back = ShopPositionJson.Read(text)!;

        Assert.Contains("\"IsAnyBoosterItem\":false", text, StringComparison.Ordinal);
        Assert.Contains("\"Boosters\":{\"3\":10,\"2\":5}", text, StringComparison.Ordinal);
        Assert.Equivalent(position, back, strict: true);
        Assert.Equal(position.Price, back.Price);
        // Checked apart because Assert.Equivalent ignores the order of collections.
        Assert.Equal([3, 2], back.Boosters!.Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("{\"Count\":")]
    public void AStoredFormThatIsNoObjectReadsAsNone(string text) => Assert.Null(ShopPositionJson.Read(text));

    [Fact]
    public void ThePriceShowsInDollarsWithTwoDecimals()
    {
        // The decimal separator depends on the culture, so it is fixed first; 199 / 100 gives
        // "1.99".
        UseCulture("en-US");

        Assert.Equal("1.99", ShopItemPosition.PriceText(new ShopPosition(Item("coins"))));
    }

    [Fact]
    public void TheBuyLineListsTheBoostersInMapOrderOnOneLine()
    {
        var position = new ShopPosition(Item("booster_pack_chain", (2, 5), (3, 10)));

        Assert.Equal(
            "//Buy: purchaseId: booster_pack_chain_1,Price: 199, Coins: 300, StatusPoints: 19//Boost:2 Count:5 Boost:3 Count:10 //",
            PurchaseSystem.BuyLogLine(position));
        Assert.Equal("//Buy: purchaseId: coins_1,Price: 199, Coins: 300, StatusPoints: 19//", PurchaseSystem.BuyLogLine(new ShopPosition(Item("coins"))));
    }

    /// <summary>
    /// The percents multiply: 1.5 * 1.2 = 1.8, hence 80, where a plain sum would give 70.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 50)]
    [InlineData(50, 20, 80)]
    [InlineData(0, 20, 20)]
    public void TheCombinedPercentCompoundsBonusAndStatus(int bonus, int status, int combined) =>
        Assert.Equal(combined, CoinPosition.CombinedPercent(new ShopPosition { FreePercent = bonus, PremiumFreePercent = status }));

    /// <summary>
    /// (750 - 500) / (1000 - 500) = 0.5, held between 0 and 1. A next threshold of 0 leaves no span
    /// to divide by: 5500 points against 500 give 1, and 0 against 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(750, 500, 1000, 0.5f)]
    [InlineData(400, 500, 1000, 0f)]
    [InlineData(2000, 500, 1000, 1f)]
    [InlineData(5500, 500, 0, 1f)]
    [InlineData(0, 0, 0, 0f)]
    public void TheStatusCellsProgressRunsFromTheHeldThresholdToTheNext(long points, long status, long next, float fraction) =>
        Assert.Equal(fraction, ShopStatusPosition.Progress(points, status, next), 3);
}
