/*
 * Covers what a hosting page can tell the game, by calling the receiving components as the page's
 * script would. One test sends a video result in three calls, method name, result and callback,
 * and counts how often the stored reward step runs. The other sends focus changes and records the
 * application events they raise.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Purchases.Pages;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Social.Canvas;
using SlotClient.Game.Social.Video;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Social;

/// <summary>
/// A build hosted in a social network's page: the page's word that the player saw its video runs the reward step kept
/// for it, and the page's focus pauses and resumes the game.
/// </summary>
public sealed class PageBuildEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// The payment page setting makes this a page-hosted build, which the tests need for the page's
    /// listener component to be there.
    /// </summary>
    public PageBuildEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "page-video-device", null, new Dictionary<string, string> { [StoreSettings.PaymentPageSetting] = "ok" })
    {
    }

    /// <summary>
    /// Both parts must match: the method has to be showMidroll and the result ok. Preparing a video
    /// with success therefore pays nothing, and neither does a failed showing.
    /// </summary>
    [Theory]
    [InlineData("showMidroll", "ok", 1)]
    [InlineData("showMidroll", "error", 0)]
    [InlineData("prepareMidroll", "ok", 0)]
    public void ThePagesVideoSeen_RunsTheKeptRewardStep_OnlyWhenThePageSaysSo(string method, string result, int rewards)
    {
        StartIntoTheLobby();
        var rewarded = 0;
        OkRewardedVideoHelper.ShowRewardedVideo(() => rewarded++);
        try
        {
            var bridge = PurchaseSystem.Instance!.GameObject.GetComponentInChildren<PageListener>()!;
            // Values arrive with their own quotation marks, as JSON strings do. Name and result
            // are only stored until Callback acts on the pair, so both must be set first.
            bridge.SetMethodName("\"" + method + "\"");
            bridge.SetResult("\"" + result + "\"");
            bridge.Callback();
            Host.Step(2);
        }
        finally
        {
            // The helper is static and outlives this test, so its step is replaced by null even
            // when the test fails.
            OkRewardedVideoHelper.ShowRewardedVideo(null);
        }

        Assert.Equal(rewards, rewarded);
    }

    [Fact]
    public void ThePagesFocus_PausesAndResumesTheGame()
    {
        StartIntoTheLobby();
        var told = new List<string>();
        // The handlers are kept in variables so that the finally block removes the very same
        // delegates it added.
        Action paused = () => told.Add("paused"), resumed = () => told.Add("resumed");
        var application = BaseApplication.Instance!;
        application.ApplicationPaused += paused;
        application.ApplicationUnpaused += resumed;
        try
        {
            var connector = Host.FindComponent<SocialConnector>()!;
            // Here 1 means the page lost focus and pauses the game, and 0 resumes it. The list at
            // the end checks the order as well as the events.
            connector.WindowFocusController(1);
            connector.WindowFocusController(0);
        }
        finally
        {
            application.ApplicationPaused -= paused;
            application.ApplicationUnpaused -= resumed;
        }

        Assert.Equal(["paused", "resumed"], told);
    }
}
