/*
 * Drives the request queue against a fake server on loopback and checks sending order, applied
 * answers and failures. Constructing a SendQueueRequest puts it in the queue; the host then has to
 * be stepped, mostly through RunUntil, before anything moves. Some requests may be sent ahead of
 * an unfinished one, but their answers are still applied in queue order. A lost connection or a
 * time-out ends in the reconnect popup and an empty queue, while an unsuccessful answer ends in
 * the oops popup. Jump moves the clock, so time-outs need no real waiting.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Net;

/// <summary>The request queue and the failure paths against a tiny HTTP server on loopback.</summary>
public sealed class RequestsQueueTests : TransportTestBase
{
    /// <summary>
    /// The base constructor takes no address here, so the server can be a plain initializer and the
    /// constructor below points the settings at it.
    /// </summary>
    private readonly FakeGameServer _server = new();

    public RequestsQueueTests()
    {
        SettingsManager.InstanceAddress = _server.BaseUrl;
        // The token leads the form of a request, as the first test checks.
        Models.Token = "login-token-1234";
    }

    protected override void Cleanup()
    {
        _server.Dispose();
        base.Cleanup();
    }

    [Fact]
    public void QueuedRequestsGoOneAtATimeAndFinishAfterTheirAnswer()
    {
        _server.Answer("bonus/hourly", Answer(string.Empty));
        _server.Answer("bonus/info", Answer(string.Empty));
        var order = new List<string>();
        // There is no separate call to add the request: the constructor queues it, and the
        // callback is attached right after.
        new SendQueueRequest<HourlyRequest>(new HourlyRequest(), false, true).Successful = () => order.Add("hourly");
        new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true).Successful = () => order.Add("bonus");

        RunUntil(() => order.Count == 2);

        Assert.Equal(["hourly", "bonus"], order);
        // The server saw the paths in the order they were queued, which is the same order as the
        // callbacks.
        Assert.Equal(["bonus/hourly", "bonus/info"], _server.Received.Select(r => r.Path));
        Assert.StartsWith("token=login-token-1234", _server.Received.First().Body, StringComparison.Ordinal);
    }

    [Fact]
    public void RequestsThatMayGoAheadAreOnTheWireTogetherAndAppliedInTheirOrder()
    {
        // The list is answered only once the bonus request arrived, so the bonus answer comes back first.
        _server.AnswerAfter("slot/list", Answer("\"slotList\": []"), "bonus/info");
        _server.Answer("bonus/info", Answer(string.Empty));
        _server.Answer("user/status", Answer(string.Empty));
        var order = new List<string>();
        var list = new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true) { Successful = () => order.Add("list") };
        // Finish is recorded as well, to show that it comes after Successful and before the next
        // request's answer is applied.
        list.Finish += () => order.Add("list finished");
        new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true).Successful = () => order.Add("bonus");
        new SendQueueRequest<UserStatusRequest>(new UserStatusRequest(), false, true).Successful = () => order.Add("status");

        // Four entries are three successes and one finish.
        RunUntil(() => order.Count == 4);

        // If the requests went strictly one by one, the server would hold the list for a bonus
        // request that does not come, and this flag would tell.
        Assert.False(_server.WaitedInVain);
        Assert.Equal(["list", "list finished", "bonus", "status"], order);
    }

    [Fact]
    public void RequestsSentAheadOfOneThatFailsAreLetGoWithOnePopupAndNoAnswerApplied()
    {
        // The list at the head hangs, so the bonus answer, though it arrives, has to wait behind
        // it and is thrown away when the list fails.
        _server.Hang("slot/list");
        _server.Answer("bonus/info", Answer(string.Empty));
        _server.Hang("user/status");
        var successful = new List<string>();
        new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);
        new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true).Successful = () => successful.Add("bonus");
        new SendQueueRequest<UserStatusRequest>(new UserStatusRequest(), false, true).Successful = () => successful.Add("status");
        // All three must be on the wire before the clock moves, or the test would not cover
        // requests sent ahead.
        RunUntil(() => _server.Received.Count == 3);

        // The list runs out of time first; the status request sent ahead would too, a moment later.
        Jump(Request<SlotListRequest>.GameTimeoutSeconds + 1);
        Host.StepSeconds(1);
        // The second jump takes the status request past its own limit too; it must not bring up
        // another popup.
        Jump(Request<SlotListRequest>.GameTimeoutSeconds);
        Host.StepSeconds(1);

        Assert.Equal(1, ReconnectPopupCount);
        // The cause names the request at the head of the queue, not one of those sent ahead.
        Assert.StartsWith("Request: SlotListRequest, Exception: ", ReconnectPopup.Instance!.Cause, StringComparison.Ordinal);
        Assert.Empty(Queue.Get().Events);
        Assert.Empty(successful);
    }

    [Fact]
    public void NothingOvertakesARequestThatMayNotGoAhead()
    {
        // The hourly request may not go ahead, so it is sent only once the list is done. The
        // status request could go ahead by itself, but it has to stay behind the hourly one.
        _server.Hang("bonus/hourly");
        _server.Answer("slot/list", Answer("\"slotList\": []"));
        _server.Answer("user/status", Answer(string.Empty));
        var listed = false;
        new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true).Successful = () => listed = true;
        new SendQueueRequest<HourlyRequest>(new HourlyRequest(), false, true);
        new SendQueueRequest<UserStatusRequest>(new UserStatusRequest(), false, true);

        RunUntil(() => listed && _server.Hits("bonus/hourly") == 1);
        // The extra second gives the status request time to go out wrongly before the hits are
        // counted.
        Host.StepSeconds(1);

        Assert.Equal(0, _server.Hits("user/status"));
    }

    [Fact]
    public void ASecondRequestOfTheSameKindIsDroppedOnlyWhileTheFirstIsWaiting()
    {
        // The hanging answer keeps the first request current for the rest of the test.
        _server.Hang("slot/list");
        var first = new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);
        var dropped = new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);
        // Two were constructed but one is waiting: a second request of the same kind is not added
        // while the first still waits.
        Assert.Single(Queue.Get().Events);

        // The request may be on the wire a frame before the queue takes it up as its current one.
        RunUntil(() => _server.Hits("slot/list") == 1 && ReferenceEquals(Queue.Get().CurrentEvent, first));
        // The first is now current and no longer waiting, so another of its kind is accepted
        // behind it.
        var behind = new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);
        var otherKind = new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true);

        Assert.Same(first, Queue.Get().CurrentEvent);
        Assert.Equal([behind, (GameEvent)otherKind], Queue.Get().Events);
        Assert.DoesNotContain(dropped, Queue.Get().Events);
    }

    [Fact]
    public void AServerStoppedMidQueueShowsOneReconnectPopupAndClearsTheQueue()
    {
        // All three paths have answers, so the failures below come from the stopped server alone.
        _server.Answer("slot/list", Answer("\"slotList\": []"));
        _server.Answer("bonus/info", Answer(string.Empty));
        _server.Answer("user/status", Answer(string.Empty));
        var successful = new List<string>();
        var firstFinished = false;
        var first = new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);
        first.Finish += () => firstFinished = true;
        // The server must stop only after the first request has finished, so that the failure
        // falls between two requests.
        RunUntil(() => firstFinished);

        _server.Stop();
        // The preloader is shown on purpose: the failure has to remove it, or it would stay with
        // no request left to hide it.
        GreenPreloader.ShowGreenPreloader();
        new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true).Successful = () => successful.Add("bonus");
        new SendQueueRequest<HourlyRequest>(new HourlyRequest(), false, true).Successful = () => successful.Add("hourly");
        new SendQueueRequest<UserStatusRequest>(new UserStatusRequest(), false, true).Successful = () => successful.Add("status");
        RunUntil(() => ReconnectPopupCount > 0);
        // More time lets a second popup appear if the requests left in the queue were still tried.
        Host.StepSeconds(1);

        Assert.Equal(1, ReconnectPopupCount);
        Assert.Empty(Queue.Get().Events);
        Assert.Empty(successful);
        Assert.Null(GreenPreloader.Instance);
        Assert.Equal(0, _server.Hits("user/status"));
        Assert.StartsWith("Request: BonusInfoRequest, Exception: ", ReconnectPopup.Instance!.Cause, StringComparison.Ordinal);
        // One failure writes one entry to the connection log, although three requests were
        // dropped.
        Assert.Single(DeviceLogs.GetLogger(LoggerType.Connection)!.GetLogList());
    }

    [Fact]
    public void ASecondFailureWhileTheReconnectPopupShowsShowsNoSecondOne()
    {
        _server.Stop();
        var failures = 0;
        // Sent directly, without the queue, so both failures reach the popup code by themselves.
        new BonusInfoRequest().Send(null);
        RunUntil(() => ReconnectPopupCount == 1);
        var again = new SlotListRequest();
        // The callback of a request that failed in transport must not run, so the counter has to
        // stay at zero.
        again.Send(() => failures++);
        Host.StepSeconds(1);

        Assert.Equal(1, ReconnectPopupCount);
        Assert.Equal(0, failures);
    }

    [Fact]
    public void AnUnsuccessfulAnswerShowsTheServersMessageAndClearsTheGlobalQueue()
    {
        _server.Answer("slot/list", Answer(string.Empty, success: false, message: "Slot is closed"));
        // This event keeps the global event queue busy: the two steps make it current, and the
        // delays added after it stay waiting.
        var holding = new WaitingForInterruptGameEvent();
        GameEventsSystem.AddEvent(holding);
        Host.Step(2);
        GameEventsSystem.AddEvent(new DelayEvent(5f));
        GameEventsSystem.AddEvent(new DelayEvent(5f));
        var successful = false;
        var finished = false;
        var queued = new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true) { Successful = () => successful = true };
        queued.Finish += () => finished = true;

        RunUntil(() => finished);

        Assert.False(successful);
        // The queued request still finishes after an unsuccessful answer; HasError tells this
        // apart from success, and Successful is not called.
        Assert.True(queued.HasError);
        Assert.Equal(1, OopsPopupCount);
        Assert.Equal("Slot is closed", OopsPopup.Instance!.Error);
        Assert.Equal("Slot is closed", OopsPopup.Instance.MessageLabel!.Value);
        // Only the waiting events are cleared. The current one stays, since it has already begun.
        Assert.Empty(Events.Get().Events);
        Assert.Same(holding, Events.Get().CurrentEvent);
        Assert.False(OopsPopup.ReturnToLobby);
    }

    /// <summary>
    /// A missing success flag counts as failure and keeps the message it came with. Text that
    /// cannot be parsed takes the same path with an empty message.
    /// </summary>
    [Theory]
    [InlineData("{\"message\": \"no flag\", \"data\": {}}", "no flag")]
    [InlineData("not json at all", "")]
    public void AnAnswerWithoutATypedSuccessTakesTheServerErrorPath(string answer, string message)
    {
        _server.Answer("slot/list", answer);
        var request = new SlotListRequest();
        var finished = false;
        new SendQueueRequest<SlotListRequest>(request, false, true).Finish += () => finished = true;

        RunUntil(() => finished);

        Assert.Equal(1, OopsPopupCount);
        Assert.Equal(message, OopsPopup.Instance!.Error);
    }

    [Fact]
    public void ADirectRequestLeavesAnUnsuccessfulAnswerToItsCaller()
    {
        _server.Answer("bonus/hourly", Answer(string.Empty, success: false, message: "Too early"));
        var request = new HourlyRequest();
        var completed = false;
        // Unlike a queued request, a direct one calls back on an unsuccessful answer too and shows
        // no popup, so the caller has to check Success.
        request.Send(() => completed = true);

        RunUntil(() => completed);

        Assert.False(request.Success);
        Assert.False(request.AutoMapper.success);
        Assert.Equal(0, OopsPopupCount);
    }

    /// <summary>
    /// The limits are constants of the request class, so the test follows them when they change.
    /// </summary>
    [Theory]
    [InlineData(false, Request<SlotListRequest>.GameTimeoutSeconds)]
    [InlineData(true, Request<SlotListRequest>.ShareTimeoutSeconds)]
    public void ARequestPastItsTimeOutFailsLikeATransportFailure(bool share, float timeout)
    {
        _server.Hang("slot/list");
        _server.Hang("leaderboard");
        // The leaderboard request goes to the share address, so that has to point at the fake
        // server as well.
        Models.Static.ShareUrl = _server.BaseUrl;
        var waitingRan = false;
        if (share)
        {
            new SendQueueRequest<LeaderboardRequest>(new LeaderboardRequest(), true, true);
        }
        else
        {
            new SendQueueRequest<SlotListRequest>(new SlotListRequest(), false, true);
        }

        new SendQueueRequest<HourlyRequest>(new HourlyRequest(), false, true).Successful = () => waitingRan = true;
        // The request has to be on its way before the clock jumps, or its own time-out would not
        // be running yet. The hourly request behind it is not sent, so the count stays at one.
        RunUntil(() => _server.Received.Count == 1);

        // One second short of the limit nothing may happen; the next jump of 1.5 seconds ends half
        // a second past it.
        Jump(timeout - 1);
        Assert.Equal(0, ReconnectPopupCount);

        Jump(1.5);
        Host.StepSeconds(1);

        Assert.Equal(1, ReconnectPopupCount);
        Assert.Contains("timed out", ReconnectPopup.Instance!.Cause, StringComparison.Ordinal);
        // Only a failed share request asks for a return to the lobby.
        Assert.Equal(share, ReconnectPopup.ReturnToLobby);
        Assert.Empty(Queue.Get().Events);
        // The waiting request is dropped with the queue, neither completed nor sent.
        Assert.False(waitingRan);
        Assert.Equal(0, _server.Hits("bonus/hourly"));
    }

    [Fact]
    public void AFailedJackpotPollEndsOnlyItself()
    {
        _server.Stop();
        GreenPreloader.ShowGreenPreloader();
        var ended = false;
        // The poll is made through CreateRequest, and its failure is handled apart: no popup, and
        // the queue goes on.
        var poll = SendQueueRequest<JackpotRequest>.CreateRequest(new JackpotRequest(), false);
        poll.Finish += () => ended = true;
        var waiting = new SendQueueRequest<HourlyRequest>(new HourlyRequest(), false, true);

        // The popup condition ends the wait early if the poll is treated like other failures, so
        // the assertions report it.
        RunUntil(() => Queue.Get().CurrentEvent == waiting || ReconnectPopupCount > 0);

        // The queue has moved on, yet Finish was not raised for the failed poll, so nothing may
        // rely on it for cleaning up.
        Assert.False(ended);
        // The preloader may belong to another request, and the failed poll leaves it in place.
        Assert.NotNull(GreenPreloader.Instance);
        Assert.Same(waiting, Queue.Get().CurrentEvent);
    }

    [Fact]
    public void AServerAddressThatIsNotHttpIsNeverRequested()
    {
        // The scheme is checked before sending, and a refused address takes the same path as a
        // lost connection, with the reason in the popup's cause.
        SettingsManager.InstanceAddress = "file:///etc/";
        new SlotListRequest().Send(null);

        RunUntil(() => ReconnectPopupCount == 1);
        Assert.Contains("not an http or https address", ReconnectPopup.Instance!.Cause, StringComparison.Ordinal);
    }
}
