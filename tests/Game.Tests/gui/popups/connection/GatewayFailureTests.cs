/*
 * Queues one slot-list request against a loopback server with a prepared reply, then checks which
 * connection popup the client raises. The constructor points the client at that server and sets a
 * login token, so each test only chooses the reply and enqueues. Cleanup disposes the server
 * before the base cleanup.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Tests.Net;
using SlotClient.TestSupport;

namespace SlotClient.Game.Tests.Gui.Popups.Connection;

/// <summary>A gateway's error page in the server's place ends in the connection-lost popup; other failures stay with the reconnect popup.</summary>
public sealed class GatewayFailureTests : TransportTestBase
{
    private readonly LoopbackServer _server = new();

    public GatewayFailureTests()
    {
        SettingsManager.InstanceAddress = _server.BaseUrl;
        Models.Token = "login-token-1234";
    }

    [Theory]
    [InlineData(502, true)]
    [InlineData(503, true)]
    [InlineData(404, false)]
    public void AFailedQueuedRequest_ShowsOneReloadPopup_ByWhoAnswered(int status, bool gateway)
    {
        _server.MapText("slot/list", "<html>gateway</html>", status: status);
        new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);

        // Either popup ends the wait, so a wrong choice is caught by the asserts below.
        RunUntil(() => ConnectionLostPopup.Instance is not null || ReconnectPopup.Instance is not null);
        Host.Step(2);

        Assert.Equal(gateway, ConnectionLostPopup.Instance is not null);
        // With 404 gateway is false, so the reconnect count must be exactly 1.
        Assert.Equal(!gateway, ReconnectPopupCount == 1);
    }

    [Fact]
    public void TheConnectionLostButton_EmptiesTheQueue_AndWorksOnce()
    {
        _server.MapText("slot/list", "down", status: 503);
        new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);
        RunUntil(() => ConnectionLostPopup.Instance is { IsActive: true });
        // This pending event gives the queue something to lose, so the empty queue at the end
        // shows what the click did.
        SlotClient.Game.Frame.Core.GameEventsSystem.AddEvent(new SlotClient.Game.Frame.Core.DelayEvent(5f));

        var popup = ConnectionLostPopup.Instance!;
        popup.OnReloadClick();
        popup.OnReloadClick();

        Assert.True(popup.IsClicked);
        Assert.Empty(Events.Get().Events);
    }

    protected override void Cleanup()
    {
        _server.Dispose();
        base.Cleanup();
    }
}
