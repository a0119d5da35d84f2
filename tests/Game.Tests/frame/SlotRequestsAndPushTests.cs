/*
 * Checks which requests a slot scene makes on entry and when an opened push notification is
 * reported. The push sender is replaced by a recorder that keeps only the path, so no test needs a
 * network. The constructor authorises an ordinary account, the state in which reports go out;
 * tests of the silent cases reset that first.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The slots' extra state requests in their scene's list, and the push-opened report.</summary>
public sealed class SlotRequestsAndPushTests : FrameTestBase
{
    private readonly List<string> _sent = [];

    public SlotRequestsAndPushTests()
    {
        PushHelper.Sender = (path, _) => _sent.Add(path);
        SettingsManager.ApplyAuthorization(isDeveloperAccount: false);
    }

    /// <summary>
    /// Sender, path and authorisation are static, so they are put back for the tests that follow.
    /// </summary>
    protected override void Cleanup()
    {
        PushHelper.Sender = null;
        PushOpenedRequest.RequestPathUrl = string.Empty;
        SettingsManager.Reset();
    }

    /// <summary>
    /// The extra state request comes last, even after the slot list, which is asked for only when
    /// the scene was not entered from the lobby. Names match by case: "Oz" gets no extra request,
    /// just like a slot that has none.
    /// </summary>
    [Theory]
    [InlineData("oz", true, "UserStatusRequest,UserOfferListRequest,SlotGetStateRequest,OzStateRequest")]
    [InlineData("ninja", true, "UserStatusRequest,UserOfferListRequest,SlotGetStateRequest,NinjaStateRequest")]
    [InlineData("ninja", false, "UserStatusRequest,UserOfferListRequest,SlotGetStateRequest,SlotListRequest,NinjaStateRequest")]
    [InlineData("pharaoh", true, "UserStatusRequest,UserOfferListRequest,SlotGetStateRequest")]
    [InlineData("Oz", true, "UserStatusRequest,UserOfferListRequest,SlotGetStateRequest")]
    public void ASlotSceneAsksForItsExtraStateAfterItsCommonState(string slot, bool fromLobby, string labels)
    {
        var list = SceneRequests.GetSlotRequestList(slot, fromLobby);
        Assert.Equal(labels, string.Join(",", list.ConvertAll(static r => r.Label)));
    }

    [Fact]
    public void TheExtraStateRequestsAskForTheChoiceStateOfTheirSlot()
    {
        Assert.Equal("slot/oz-choose/state", new OzStateRequest().Path);
        Assert.Equal("slot/ninja-choose/state", new NinjaStateRequest().Path);
        Assert.Null(AdditionalSlotMethods.GetAdditionalRequest(null));
    }

    [Fact]
    public void AnOpenedPushIsReportedWithItsClickTimeToTheKeptPath()
    {
        PushHelper.SetRequestPathUrl("http://127.0.0.1:1/stat/");
        var data = new Dictionary<string, string> { ["id"] = "7" };

        PushHelper.PushOpened(data);

        Assert.Single(_sent);
        // PushOpened writes the click time into the dictionary it is given, so the caller's own
        // data changes.
        Assert.True(data.ContainsKey(PushHelper.ClickKey));
        // The path is also kept in the preferences, not only in memory.
        Assert.True(PlayerPrefsCrypted.HasKey(PushHelper.UrlPathStatisticsKey));
    }

    [Theory]
    [InlineData(true, true, "http://127.0.0.1:1/stat/")]
    [InlineData(false, false, "http://127.0.0.1:1/stat/")]
    [InlineData(true, false, "")]
    public void NoReportForDevelopersBeforeTheAuthorisationOrWithoutAPath(bool authorised, bool developer, string path)
    {
        // Undoes the constructor's authorisation, so that the row without one starts from an
        // unauthorised state.
        SettingsManager.Reset();
        if (authorised)
        {
            SettingsManager.ApplyAuthorization(developer);
        }

        PushHelper.SetRequestPathUrl(path);
        PushHelper.PushOpened(new Dictionary<string, string>());
        Assert.Empty(_sent);
    }
}
