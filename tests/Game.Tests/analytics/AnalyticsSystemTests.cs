/*
 * Sends events through an AnalyticsSystem component and compares the text its services leave in
 * the log file. The constructor adds the component to a new game object and steps one frame, so a
 * test starts after that frame. A test then sets the authorisation through SettingsManager, logs
 * something and reads the file back through Lines. That authorisation is static state shared
 * beyond the test instance, which is why the tests end with a Reset.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Analytics;
using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Analytics;

public sealed class AnalyticsSystemTests : FrameTestBase
{
    private readonly AnalyticsSystem _system;

    public AnalyticsSystemTests()
    {
        _system = new GameObject("Analytics").AddComponent<AnalyticsSystem>();
        Host.Step(1);
    }

    /// <summary>
    /// A log file that does not exist reads as an empty list, so the rows expecting zero lines need
    /// no file.
    /// </summary>
    private static List<string> Lines() => File.Exists(AnalyticsLog.Path) ? [.. File.ReadAllLines(AnalyticsLog.Path)] : [];

    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 0)]
    public void LogEvent_IsHeldBackBeforeTheAuthorisationAndForDevelopers(bool developer, bool unauthorised, int lines)
    {
        // The third row skips the authorisation altogether, so its developer flag is never
        // applied; one event from an authorised ordinary player makes four lines.
        if (!unauthorised)
        {
            SettingsManager.ApplyAuthorization(developer);
        }

        _system.LogEvent("mission:popup:go", new TrackerParams().AddParam("user_level", 3));

        Assert.Equal(lines, Lines().Count);
        SettingsManager.Reset();
    }

    [Fact]
    public void LogEvent_SendsNumbersAsDoublesToKochava_AndNeverThrows()
    {
        SettingsManager.ApplyAuthorization(false);

        // The expected text follows the value types, not the order of the calls: booster is added
        // before the first k but is written after it, beside the other int.
        _system.LogEvent("spin:start", new TrackerParams().AddParam("total_bet", 300L).AddParam("booster", 0).AddParam("k", "a").AddParam("k", 1));
        _system.LogEvent("broken", null);
        var lines = Lines();

        // The key in two maps stops the block after the first two services; a missing set sends nothing.
        Assert.Equal(2, lines.Count);
        Assert.Equal("devtodev custom spin:start {\"total_bet\":300,\"k\":\"a\",\"booster\":0,\"k\":1}", lines[0]);
        Assert.Equal("kochava event spin:start {\"total_bet\":300,\"k\":\"a\",\"booster\":0,\"k\":1}", lines[1]);
        SettingsManager.Reset();
    }

    [Fact]
    public void ThePurchaseReport_ReachesEveryServiceInItsOwnTerms()
    {
        SettingsManager.ApplyAuthorization(false);

        SlotClient.Game.Analytics.Events.ShopTracker.PurchaseComplete(_system, "coins_1", 499, "consumable", 5000, "tx1", "a/b");
        var lines = Lines();

        // The price of 499 becomes 4.99 here, stays 499 in the in-app purchase and reads
        // 4.989999771118164 in the custom event, which is 4.99 as a float widened to a double.
        Assert.StartsWith("devtodev realPayment coins_1 {\"transaction_id\":\"tx1\",\"price\":4.99", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("devtodev inAppPurchase tx1 {\"purchase_type\":\"consumable\",\"amount\":5000,\"price\":499", lines[2], StringComparison.Ordinal);
        Assert.Contains(lines, static line => line.StartsWith("devtodev custom buy:complete {\"purchase_amount\":5000,\"purchase_name\":\"coins_1\",\"transaction_id\":\"tx1\",\"active_events\":\"a/b\",\"price\":4.989999771118164", StringComparison.Ordinal));
        Assert.Contains(lines, static line => line.StartsWith("appsflyer richEvent af_purchase {\"af_currency\":\"USD\",\"af_revenue\":\"4.99\"", StringComparison.Ordinal));
        SettingsManager.Reset();
    }
}
