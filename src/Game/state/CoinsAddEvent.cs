using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>
/// One move of the shown balance in the balance service's queue: at once for a charge or an event without delay,
/// otherwise a tween after the delay that ends with the server's balance on screen.
/// </summary>
public sealed class CoinsAddEvent : GameEvent
{
    private readonly BalanceOpType _type;
    private readonly long _start;
    private readonly long _to;
    private readonly float _tweenTime;
    private readonly float _delay;
    private readonly Ease _ease;
    private Tween? _animation;
    private bool _tweenCompleted;

    public CoinsAddEvent(BalanceOpType type, long to, float tweenTime, Ease ease)
        : this(type, ShownBalance(), to, tweenTime, 0f, ease)
    {
    }

    public CoinsAddEvent(BalanceOpType type, long start, long to, float tweenTime, Ease ease)
        : this(type, start, to, tweenTime, 0f, ease)
    {
    }

    public CoinsAddEvent(BalanceOpType type, long to, float tweenTime, float delay, Ease ease)
        : this(type, ShownBalance(), to, tweenTime, delay, ease)
    {
    }

    public CoinsAddEvent(BalanceOpType type, long start, long to, float tweenTime, float delay, Ease ease)
    {
        _type = type;
        _start = start;
        _to = to;
        _tweenTime = tweenTime;
        _delay = delay;
        _ease = ease;
    }

    public BalanceOpType Type => _type;

    public long Target => _to;

    private bool IsImmediate => _type == BalanceOpType.Charge || !(_delay > 0f);

    public override void StartEvent()
    {
        OnStart();
        var user = ModelContainer.Instance?.User;
        if (user is null)
        {
            return;
        }

        if (IsImmediate)
        {
            user.CachedBalance.SetValueAndForceNotify(_to);
            return;
        }

        _animation = Tween.Value(_start, _to, _tweenTime, SetShown)
            .SetDelay(_delay)
            .SetEase(_ease)
            .OnComplete(OnTweenComplete);
    }

    public override IEnumerator NextFrame() => Steps();

    public override void InterruptEvent()
    {
        OnInterrupt();
        _animation?.Kill(complete: false);
        _animation = null;
        var user = ModelContainer.Instance?.User;
        if (user is null)
        {
            return;
        }

        if (_type == BalanceOpType.Synchronize)
        {
            SynchronizeShown(user);
        }

        if (IsImmediate)
        {
            user.CachedBalance.SetValueAndForceNotify(_to);
        }
    }

    private static long ShownBalance() => ModelContainer.Instance?.User.CachedBalance.Value ?? 0;

    private static void SetShown(long value)
    {
        var user = ModelContainer.Instance?.User;
        if (user is not null)
        {
            user.CachedBalance.Value = value;
        }
    }

    private void OnTweenComplete()
    {
        _animation = null;
        _tweenCompleted = true;
        if (ModelContainer.Instance?.User is { } user)
        {
            SynchronizeShown(user);
        }
    }

    // The server's balance on screen, less what a presentation still to come pays.
    private static void SynchronizeShown(UserModel user) => user.CachedBalance.SetValueAndForceNotify(BalanceService.ShowableBalance(user.Balance.Value));

    private IEnumerator Steps()
    {
        // A finished tween also ends the event: when the server balance moved meanwhile, the shown balance follows it
        // away from the target, and waiting for the target would hold the coin queue until the next charge.
        while (!IsInterrupted && !_tweenCompleted && ShownBalance() != _to)
        {
            yield return null;
        }

        OnFinish();
    }
}
