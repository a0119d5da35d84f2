namespace SlotClient.Game.State;

/// <summary>
/// Moves the shown balance (the user model's cached balance) through a coin-event queue of its own, so balance changes
/// are sequenced among themselves without waiting for popups or spin steps.
/// </summary>
public sealed class BalanceService : Singleton<BalanceService>
{
    private FramePump? _pump;

    /// <summary>
    /// The live service, created on first use. The shown balance moves only through it, and it outlives scenes so the
    /// lobby and every machine share it.
    /// </summary>
    public static BalanceService GetOrCreate()
    {
        if (Instance is { } live)
        {
            return live;
        }

        var holder = new GameObject(nameof(BalanceService));
        EngineObject.DontDestroyOnLoad(holder);
        return holder.AddComponent<BalanceService>();
    }

    /// <summary>
    /// Coins of the server's balance that the shown balance must not take yet, because a presentation still to come
    /// pays them (a machine's own round on the reels); none unless the slot layer fills it at start-up.
    /// </summary>
    public static Func<long>? HeldBackSource { get; set; }

    /// <summary>The server's balance less what is held back for a presentation still to come.</summary>
    public static long ShowableBalance(long serverBalance) => serverBalance - Math.Clamp(HeldBackSource?.Invoke() ?? 0, 0, Math.Max(0, serverBalance));

    /// <summary>The coin events, one running at a time.</summary>
    public GameEventsQueue CoinsQueue { get; } = new();

    /// <summary>Interrupts everything queued, then the running event, then queues the new one.</summary>
    public void AddCoins(BalanceOpType type, long to, float tweenTime, Ease ease)
    {
        InterruptEvents();
        CoinsQueue.CurrentEvent.InterruptEvent();
        CoinsQueue.AddEvent(new CoinsAddEvent(type, to, tweenTime, ease));
    }

    /// <summary>As <see cref="AddCoins(BalanceOpType, long, float, Ease)"/> with an explicit start value.</summary>
    public void AddCoins(BalanceOpType type, long start, long to, float tweenTime, Ease ease)
    {
        InterruptEvents();
        CoinsQueue.CurrentEvent.InterruptEvent();
        CoinsQueue.AddEvent(new CoinsAddEvent(type, start, to, tweenTime, ease));
    }

    /// <summary>Queues behind the queued events; nothing is interrupted.</summary>
    public void AddCoinsWithoutInterrupts(BalanceOpType type, long to, float tweenTime, Ease ease) =>
        CoinsQueue.AddEvent(new CoinsAddEvent(type, to, tweenTime, ease));

    /// <summary>Queues a delayed event behind the queued ones; nothing is interrupted.</summary>
    public void AddDelayedCoins(BalanceOpType type, long start, long to, float tweenTime, float delay, Ease ease) =>
        CoinsQueue.AddEvent(new CoinsAddEvent(type, start, to, tweenTime, delay, ease));

    /// <summary>Queues a delayed event from the shown balance behind the queued ones; nothing is interrupted.</summary>
    public void AddDelayedCoins(BalanceOpType type, long to, float tweenTime, float delay, Ease ease) =>
        CoinsQueue.AddEvent(new CoinsAddEvent(type, to, tweenTime, delay, ease));

    /// <summary>Takes every queued event out in order and interrupts it; the running event is left alone.</summary>
    public void InterruptEvents()
    {
        while (CoinsQueue.Events.Count > 0)
        {
            CoinsQueue.Events.Dequeue().InterruptEvent();
        }
    }

    protected override void Start()
    {
        base.Start();
        _pump ??= FramePump.Start(CoinsQueue.ProcessQueue());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _pump?.Stop();
    }
}
