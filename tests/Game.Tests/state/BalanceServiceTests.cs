/*
 * Checks how queued coin events move the balance the player sees, apart from the balance the
 * server last reported. The constructor creates the service, feeds a user with the starting
 * balance and records each later change of the cached balance in a list. The tests then queue
 * events, step the host's clock by hand and compare the shown value, or the recorded list, at
 * chosen moments. Fed answers change the real balance, and only queued events bring the shown one
 * after it.
 */
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Game.State;
using SlotClient.Game.Tests.Net;

namespace SlotClient.Game.Tests.State;

/// <summary>The shown balance under the manual clock: charged at the click, rolled to the server's balance after a win.</summary>
public sealed class BalanceServiceTests : NetTestBase
{
    private const long Start = 1_000_000;
    private readonly BalanceService _service;
    private readonly List<long> _shown = [];

    public BalanceServiceTests()
    {
        _service = new GameObject("Balance").AddComponent<BalanceService>();
        Feed($$"""
            "user": {"id": 7, "balance": {{Start}}, "level": 3}
            """);
        Host.Step();
        Models.User.CachedBalance.Subscribe(value => _shown.Add(value));
        // Subscribing can itself report the current value, so the list is emptied to leave only
        // what a test causes.
        _shown.Clear();
    }

    private long Shown => Models.User.CachedBalance.Value;

    [Fact]
    public void TheSpinClickChargesAtOnceAndTheWinRollsInAfterTwoSeconds()
    {
        var totalBet = Models.Slot.Bet.Value * Models.Slot.Lines;
        _service.AddCoins(BalanceOpType.Charge, Models.User.Balance.Value - totalBet, 1f, Ease.Linear);
        Host.Step();
        Assert.Equal(Start - totalBet, Shown);

        // The server's balance after the spin is 1,000,000 - 3,000 + 25,000 = 1,022,000.
        const long afterWin = Start - 3_000 + 25_000;
        Feed($$"""
            "user": {"id": 7, "balance": {{afterWin}}, "level": 3}
            """);
        Assert.Equal(Start - totalBet, Shown);

        _service.AddDelayedCoins(BalanceOpType.Synchronize, Models.User.Balance.Value, 1f, 2f, Ease.Linear);
        // The event waits 2 seconds and then rolls for 1. At 1.95 nothing has moved, at 2.5 the
        // roll is about halfway, and at 3.1 it has ended on the server's balance.
        Host.StepSeconds(1.95);
        Assert.Equal(Start - totalBet, Shown);

        Host.StepSeconds(0.55);
        Assert.InRange(Shown, Start - totalBet + 1, afterWin - 1);

        Host.StepSeconds(0.6);
        Assert.Equal(afterWin, Shown);
        Assert.True(_service.CoinsQueue.CurrentEvent is not CoinsAddEvent || !_service.CoinsQueue.CurrentEvent.IsActive);
    }

    [Fact]
    public void AClickDuringTheWinsDelayJumpsToTheServerBalanceThenCharges()
    {
        Feed("""
            "user": {"id": 7, "balance": 1010000, "level": 3}
            """);
        _service.AddDelayedCoins(BalanceOpType.Synchronize, Models.User.Balance.Value, 1f, 2f, Ease.Linear);
        Host.StepSeconds(0.5);

        _service.AddCoins(BalanceOpType.Charge, Models.User.Balance.Value - 3_000, 1f, Ease.Linear);
        // No step has run since the charge was queued, so queuing it is what cuts the remaining
        // 1.5 seconds of delay short and shows the full win.
        Assert.Equal(1_010_000, Shown);
        Host.Step(2);

        Assert.Equal(1_007_000, Shown);
        Assert.Equal([1_010_000, 1_007_000], _shown);
    }

    [Theory]
    [InlineData(BalanceOpType.Add, 0f)]
    [InlineData(BalanceOpType.Charge, 5f)]
    public void AnImmediateEventJumpsWhateverTheTweenTime(BalanceOpType type, float delay)
    {
        // Two steps are far shorter than the 1 second tween or the 5 second delay, so a single
        // recorded value proves that both were skipped.
        _service.AddDelayedCoins(type, Start + 500, 1f, delay, Ease.Linear);
        Host.Step(2);

        Assert.Equal([Start + 500], _shown);
    }

    [Fact]
    public void AnImmediateEventOnTheShownValueStillNotifies()
    {
        _service.AddCoins(BalanceOpType.Add, Start, 1f, Ease.Linear);
        Host.Step(2);

        Assert.Equal([Start], _shown);
    }

    [Fact]
    public void TwoDelayedEventsRunOneAfterTheOther()
    {
        _service.AddDelayedCoins(BalanceOpType.Add, Start + 1_000, 1f, 1f, Ease.Linear);
        _service.AddDelayedCoins(BalanceOpType.Add, Start + 2_000, 1f, 1f, Ease.Linear);
        // Each event takes 1 second of delay and 1 of tween, so at 2.2 seconds the first is over
        // and the second is still waiting.
        Host.StepSeconds(2.2);
        Assert.Equal(Start, Models.User.Balance.Value);

        // The first tween's end synchronised with the server balance; the second then starts from it.
        Host.StepSeconds(2.2);
        Assert.Equal(Start, Shown);
        Assert.Contains(Start + 1_000, _shown);
        // Only the second event, which aims at 1,002,000, can show a value above 1,001,000.
        Assert.Contains(_shown, value => value > Start + 1_000);
    }
}
