/*
 * Checks that a reward step handed to the video helper runs only after the hosting page reports a
 * video as shown successfully. The test plays the page's part on the listener component: it sets
 * the method name and the result, then fires the callback that judges them together.
 */
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Purchases.Pages;
using SlotClient.Game.Shop.Store;
using SlotClient.Game.Social.Video;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Social;

/// <summary>In a build hosted in a social network's page, the page's word that the player saw its video runs the reward step kept for it.</summary>
public sealed class PageVideoEndToEndTests : GameStartupTestBase
{
    public PageVideoEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "page-video-device", null, new Dictionary<string, string> { [StoreSettings.PaymentPageSetting] = "ok" })
    {
    }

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
            // The listener sits below the purchase system's object, so the lobby must be up before
            // it can be found.
            var bridge = PurchaseSystem.Instance!.GameObject.GetComponentInChildren<PageListener>()!;
            bridge.SetMethodName("\"" + method + "\"");
            bridge.SetResult("\"" + result + "\"");
            bridge.Callback();
            // A few frames pass before counting, so a step that runs late is still seen, including
            // one that should not run.
            Host.Step(2);
        }
        finally
        {
            OkRewardedVideoHelper.ShowRewardedVideo(null);
        }

        Assert.Equal(rewards, rewarded);
    }
}
