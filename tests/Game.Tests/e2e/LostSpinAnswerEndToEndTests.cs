/*
 * Puts a proxy between client and server, so that a spin can be played by the server while its
 * answer never reaches the client. LogInThroughTheProxy logs in directly and then points the
 * instance address at the proxy, which records the requests that follow. DropAnswers has to be
 * called before the spin is queued. A spin is then judged from several sides: the bodies the proxy
 * received, the request's resend count and answer, and the balance in the models and on the
 * server.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Machines;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The client against the real local server through a link that loses answers: a resent spin is played and paid once.</summary>
public sealed class LostSpinAnswerEndToEndTests : LocalServerTestBase
{
    private const string Slot = "pharaoh";
    private readonly AnswerDroppingProxy _proxy;

    public LostSpinAnswerEndToEndTests()
    {
        // The server takes a free port, so its address is known only now, after the base
        // constructor has started it.
        _proxy = new AnswerDroppingProxy(Server.GameAddress);
    }

    [Fact]
    public void ASpinWhoseAnswerIsLost_IsSentAgainWithTheSameId_AndChargedOnce()
    {
        var (before, bet) = LogInThroughTheProxy();
        _proxy.DropAnswers("/spin/", 1);

        var spin = new SpinRequest(Slot, bet, 0);
        var spun = false;
        new SendQueueRequest<SpinRequest>(spin, false, true).Finish += () => spun = true;
        RunUntil(() => spun);

        var sent = SpinBodies();
        // One answer dropped, one resend, and so two bodies received: the first send and its
        // repeat.
        Assert.Equal((1, 1, 2), (_proxy.Dropped, spin.Resends, sent.Length));
        Assert.All(sent, body => Assert.Contains(SpinRequest.SpinIdField + "=" + spin.SpinId, body, StringComparison.Ordinal));
        Assert.True(spin.AutoMapper.success);
        // Two sends but a spin count of 1: the server knew the repeat by its id and did not play
        // it again.
        Assert.Equal(1, spin.AutoMapper.data!.slot!.state!.spinCount);
        // With 1,000,000 coins, a bet of 100 on 20 lines and a payout of 500 this gives 998,500; a
        // second charge would take another 2,000.
        var charged = before - (bet * Models.Slot.Lines) + spin.AutoMapper.data.slot.spinSteps!.Sum(step => step.payout);
        Assert.Equal(charged, Models.User.Balance.Value);
        Assert.Equal(charged, ServerBalance());
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    [Fact]
    public void TwoSpinsSendTwoIds_AndAreBothPlayed()
    {
        var (_, bet) = LogInThroughTheProxy();

        var first = SpinOnce(bet);
        var second = SpinOnce(bet);

        Assert.NotEqual(first.SpinId, second.SpinId);
        // The counterpart of the resend: a new id is a new spin, so the count goes on to 2.
        Assert.Equal((1, 2), (first.AutoMapper.data!.slot!.state!.spinCount, second.AutoMapper.data!.slot!.state!.spinCount));
        Assert.Equal(0, first.Resends + second.Resends);
    }

    [Fact]
    public void ASpinWhoseAnswerIsLostTwice_ShowsTheReconnectPopup()
    {
        var (_, bet) = LogInThroughTheProxy();
        _proxy.DropAnswers("/spin/", 2);

        var spin = new SpinRequest(Slot, bet, 0);
        // No Finish handler here: the spin gets no answer, so the test waits for the popup
        // instead.
        new SendQueueRequest<SpinRequest>(spin, false, true);
        RunUntil(() => ReconnectPopupCount == 1);

        // The first answer and the resend's are both lost, which uses up the allowed resends.
        Assert.Equal((2, SpinRequest.MaxResends), (_proxy.Dropped, spin.Resends));
        // Distinct leaves a single body only if the resend repeats the first send exactly, id and
        // bet included.
        Assert.Single(SpinBodies().Distinct());
    }

    protected override void Cleanup()
    {
        // The proxy goes first, while the server it forwards to is still running.
        _proxy.Dispose();
        base.Cleanup();
    }

    private (long Balance, long Bet) LogInThroughTheProxy()
    {
        LogInAsGuest("e2e-device-hash-lost-spin");
        // This has to follow the login, which itself sets the instance address to the server's and
        // would overwrite the proxy's.
        SettingsManager.InstanceAddress = _proxy.BaseUrl;
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(Slot), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        return (Models.User.Balance.Value, Models.Slot.Bet.Value);
    }

    private SpinRequest SpinOnce(long bet)
    {
        var spin = new SpinRequest(Slot, bet, 0);
        var spun = false;
        new SendQueueRequest<SpinRequest>(spin, false, true).Finish += () => spun = true;
        RunUntil(() => spun);
        return spin;
    }

    private string[] SpinBodies() => [.. _proxy.Received.Where(entry => entry.Path.Contains("/spin/", StringComparison.Ordinal)).Select(entry => entry.Body)];

    // Asked straight from the server, past the client's models.
    private long ServerBalance()
    {
        var status = new UserStatusRequest();
        var done = false;
        new SendQueueRequest<UserStatusRequest>(status, false, true).Finish += () => done = true;
        RunUntil(() => done);
        return status.AutoMapper.data!.user!.balance;
    }
}
