namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>A slot's featured period as the machine sees it: when it ends, how long is left, and how to end it early.</summary>
public sealed class FeaturedSlotPeriod
{
    private readonly SimpleTimer? _timer;
    private readonly Action _deactivate;

    public FeaturedSlotPeriod(long expireTime, SimpleTimer? timer, Action deactivate)
    {
        ExpireTime = expireTime;
        _timer = timer;
        _deactivate = deactivate;
    }

    /// <summary>Server time (seconds) at which the period ends.</summary>
    public long ExpireTime { get; }

    /// <summary>Whole seconds left on the period's timer; 0 once it is gone.</summary>
    public int SecondsLeft => EngineObject.IsAlive(_timer) ? _timer!.TimeLeft.Value : 0;

    /// <summary>Ends the period now.</summary>
    public void Deactivate() => _deactivate();
}
