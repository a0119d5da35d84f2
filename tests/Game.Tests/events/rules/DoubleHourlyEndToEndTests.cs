/*
 * Follows the double-hourly event from its lobby popup into the shop and checks the bonus days
 * that the shop cells receive. The end-to-end test records each cell through
 * RewardPanel.Initialized and compares it with EventHalfHourly.DaysFor on the same options the
 * theme was scheduled with. The theories then pin DaysFor itself, so the two halves together cover
 * both the rule and its use.
 */
using SlotClient.Contracts;
using SlotClient.Game.Events;
using SlotClient.Game.Events.Hourly;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Rewards;

namespace SlotClient.Game.Tests.Events.Rules;

/// <summary>The double-hourly popup leads to the shop, whose cells learn the bonus days of their price, and holds the queue while the shop is open.</summary>
public sealed class DoubleHourlyEndToEndTests : RuleEventsTestBase
{
    private const string Options = """{"half_hourly":[{"price":5,"days":1},{"price":10,"days":3},{"price":20,"days":7}]}""";

    public DoubleHourlyEndToEndTests()
        : base("double-hourly-device")
    {
    }

    [Fact]
    public void TheBuyButtonOpensTheShopWhoseCellsCountTheDays_AndTheQueueWaitsForIt()
    {
        Schedule("double_hourly", "half_hourly", ["showcase"], ServerNow + 7_200, Options);
        var seen = new List<(float Price, int Days)>();
        void Record(ShopPosition position, RewardCoinBonus bonus) => seen.Add((bonus.Price, bonus.DayCount));
        StartIntoTheLobby();

        // Listening after the start-up's own listener, the test sees each cell's record as the events left it.
        RewardPanel.Initialized += Record;
        try
        {
            Assert.IsType<EventDoubleHourly>(EventHelper.Instance!.GetEventByType<EventHalfHourly>("half_hourly"));
            Assert.True(GreetUntil<PopupDoubleHourly>(), "the double hourly bonus was announced in the lobby");
            var popup = Host.FindComponent<PopupDoubleHourly>()!;
            Host.Step(30);
            Click(popup.BuyButton!.GameObject);
            Assert.False(popup.BuyButton.Interactable);
            RunUntil(() => Host.FindComponent<ShopPopup>() is { IsActive: true }, 10);

            Assert.True(popup.ShopHold!.IsHolding);
            Assert.NotEmpty(seen);
            // All passes on an empty list and would also pass if each cell had 0 days, so the
            // checks around it demand some cells and at least one with days.
            Assert.All(seen, cell => Assert.Equal(EventHalfHourly.DaysFor(Parse().half_hourly, cell.Price), cell.Days));
            Assert.Contains(seen, cell => cell.Days > 0);
            Host.Step(30);
            Click(Host.FindComponent<ShopPopup>()!.CloseButton!.GameObject);
            RunUntil(() => !popup.ShopHold.IsHolding, 10);
        }
        finally
        {
            // The event is static and outlives the test. Without this, the recorder would stay
            // subscribed after a failed assert and go on receiving cells from later tests.
            RewardPanel.Initialized -= Record;
        }
    }

    /// <summary>
    /// Option prices are multiplied by 100 to compare with cents, and the comparison is strict:
    /// 1000 does not exceed 10 * 100, so it stays with the 1 day of price 5, while 1001 reaches 3
    /// days. 500 exceeds none and gives 0.
    /// </summary>
    [Theory]
    [InlineData(999f, 1)]
    [InlineData(1000f, 1)]
    [InlineData(1001f, 3)]
    [InlineData(500f, 0)]
    [InlineData(5000f, 7)]
    public void TheDaysAreThoseOfTheLastOptionPricedBelowThePurchase(float cents, int days) =>
        Assert.Equal(days, EventHalfHourly.DaysFor(Parse().half_hourly, cents));

    [Fact]
    public void TheListOrderDecidesNotThePrice()
    {
        // 5000 exceeds both 2000 and 500, and the later entry wins, so the result is 1 day
        // although the dearer option offers 7.
        Assert.Equal(1, EventHalfHourly.DaysFor([new HalfHourlyOption { price = 20, days = 7 }, new HalfHourlyOption { price = 5, days = 1 }], 5000f));
        Assert.Equal(0, EventHalfHourly.DaysFor([], 5000f));
    }

    /// <summary>
    /// IncludeFields is needed for options held in public fields, which the serializer skips by
    /// default.
    /// </summary>
    private static OptionsMapper Parse() =>
        System.Text.Json.JsonSerializer.Deserialize<OptionsMapper>(Options, new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
}
