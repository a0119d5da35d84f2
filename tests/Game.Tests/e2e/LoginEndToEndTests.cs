/*
 * Sends the client's requests to the server started by the base class and checks what they leave
 * in the models. Every test logs in before it sends anything else, as the login fills in the token
 * and the instance address. Queued requests report back through Finish, whose handler only sets a
 * flag or raises a counter that RunUntil waits for. The spin test follows two figures:
 * User.Balance is the server's, User.CachedBalance is the one shown to the player.
 */
using SlotClient.Engine.Tweening;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.State;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The client headless against the real local server over HTTP on loopback: login, first requests, a slot and a spin.</summary>
public sealed class LoginEndToEndTests : LocalServerTestBase
{
    private const string DeviceHash = "e2e-device-hash-0001";
    private const string Slot = "pharaoh";

    [Fact]
    public void ReceptionThenAuthorisationFillTheModels()
    {
        LogIn();

        Assert.Equal(Server.GameAddress.AbsoluteUri, SettingsManager.InstanceAddress);
        Assert.NotEmpty(Models.Token);
        Assert.NotEmpty(Models.Static.ShareUrl);
        Assert.NotEmpty(PushOpenedRequest.RequestPathUrl);
        Assert.Equal((1_000_000L, 1_000_000L, 1), (Models.User.Balance.Value, Models.User.CachedBalance.Value, Models.User.Level.Value));
        Assert.True(Models.User.UserId.Value > 0);
        Assert.True(SettingsManager.IsAuthorized);
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    [Fact]
    public void NoLogLineCarriesTheTokenOrTheDeviceHash()
    {
        LogIn();

        Assert.DoesNotContain(Logs.Lines, line => line.Contains(Models.Token, StringComparison.Ordinal));
        Assert.DoesNotContain(Logs.Lines, line => line.Contains(DeviceHash, StringComparison.Ordinal));
        // The masked line proves that the token's log line was written at all; without it the two
        // checks above would also pass on an empty log.
        Assert.Contains(Logs.Lines, line => line.Contains("[AuthRequest] AuthRequest data: token=" + LogRedaction.Mask, StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondLoginInTheSameRunNamesThePreviousPlayer()
    {
        LogIn();
        var firstId = Models.User.UserId.Value;

        LogIn();

        // The same device hash has to lead back to the same account; a second guest would have
        // another id.
        Assert.Equal(firstId, Models.User.UserId.Value);
    }

    [Fact]
    public void TheFirstBatchOfRequestsRunsThroughTheQueue()
    {
        LogIn();
        var finished = 0;
        Enqueue(new SlotListRequest(), () => finished++);
        Enqueue(new UserStatusRequest(), () => finished++);
        Enqueue(new UserOfferListRequest(), () => finished++);
        Enqueue(new BonusInfoRequest(), () => finished++);
        Enqueue(new ShowcaseRequest(), () => finished++);
        Enqueue(new MetadataRequest("android", new MetadataParams()), () => finished++);
        Enqueue(new JackpotRequest(), () => finished++);

        // Seven requests are queued above and each raises the counter once, so this number has to
        // change with the list.
        RunUntil(() => finished == 7);

        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
        Assert.True(Models.Lobby.LobbySlotList!.Count >= 40);
        Assert.NotEmpty(Models.Shop.ShowcaseItems!);
    }

    [Fact]
    public void ASpinChargesTheShownBalanceAtTheClickAndRollsToTheServerBalance()
    {
        var balance = new Engine.Core.GameObject("Balance").AddComponent<BalanceService>();
        LogIn();
        var stateDone = false;
        Enqueue(new SlotGetStateRequest(Slot), () => stateDone = true);
        RunUntil(() => stateDone);
        Assert.NotEmpty(Models.Slot.BetsList!);

        var before = Models.User.Balance.Value;
        var bet = Models.Slot.Bet.Value;
        var spun = false;
        // AddCoins is given the balance to arrive at, not the difference: with 1,000,000 coins and
        // a bet of 100 on 20 lines it gets 998,000.
        balance.AddCoins(BalanceOpType.Charge, before - (bet * Models.Slot.Lines), 1f, Ease.Linear);
        var spin = new SpinRequest(Slot, bet, Models.Slot.BoosterMult);
        Enqueue(spin, () => spun = true);
        Host.Step(2);
        // Two steps are far less than the 1 s roll, so the cached balance must take the charge at
        // once and not wait for the roll or the spin's answer.
        Assert.Equal(before - (bet * Models.Slot.Lines), Models.User.CachedBalance.Value);

        RunUntil(() => spun);
        var server = Models.User.Balance.Value;
        Assert.Equal(before - (bet * Models.Slot.Lines) + TotalPayout(spin), server);
        // The answer has already put the payout into Balance, but the cached figure stays at the
        // charged amount until the synchronise below.
        Assert.Equal(before - (bet * Models.Slot.Lines), Models.User.CachedBalance.Value);

        balance.AddDelayedCoins(BalanceOpType.Synchronize, server, 1f, 2f, Ease.Linear);
        Host.StepSeconds(1.9);
        // The delay is 2 s and the roll 1 s: 1.9 s still lies within the delay, and 1.9 + 1.3 =
        // 3.2 s lies past the end at 3 s.
        Assert.Equal(before - (bet * Models.Slot.Lines), Models.User.CachedBalance.Value);
        Host.StepSeconds(1.3);
        Assert.Equal(server, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// Adds up the payouts of all steps, since one spin's answer can hold several. An answer
    /// without data, slot or steps counts as 0.
    /// </summary>
    private static long TotalPayout(SpinRequest spin)
    {
        var total = 0L;
        var steps = spin.AutoMapper.data?.slot?.spinSteps ?? [];
        for (var i = 0; i < steps.Count; i++)
        {
            total += steps[i].payout;
        }

        return total;
    }

    /// <summary>
    /// The constructor alone queues the request, so no send call follows; the handler is attached
    /// in the same statement, before the host is stepped again.
    /// </summary>
    private static void Enqueue<T>(Request<T> request, Action finished)
        where T : class =>
        new SendQueueRequest<T>(request, false, true).Finish += finished;

    private void LogIn() => LogInAsGuest(DeviceHash);
}
