/*
 * Supplies timestamps and timers driven by engine frame time, while the UTC date comes from the
 * engine clock. CreateTimer arms a timer against Seconds and lists it; nothing fires until
 * RunFrame finds it due. Disposing a timer only marks it, and RunFrame drops marked timers after
 * its loop, so callbacks may create, change or dispose timers without disturbing the iteration.
 */
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Reactive;

/// <summary>
/// A time provider whose clock and timers follow the engine's frame time (scaled or unscaled), so intervals
/// and time-outs fire on the main thread during frames, and exactly under a manual clock.
/// </summary>
public sealed class EngineTimeProvider : TimeProvider
{
    private readonly FrameTime _time;
    private readonly IEngineClock _clock;
    private readonly bool _scaled;
    private readonly List<FrameTimer> _timers = [];

    internal EngineTimeProvider(FrameTime time, IEngineClock clock, bool scaled)
    {
        _time = time;
        _clock = clock;
        _scaled = scaled;
    }

    /// <summary>Seconds on this provider's clock.</summary>
    public double Seconds => _scaled ? _time.Time : _time.UnscaledTime;

    /// <summary>Timers still armed.</summary>
    public int ActiveTimerCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _timers.Count; i++)
            {
                if (_timers[i].Armed)
                {
                    count++;
                }
            }

            return count;
        }
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Seconds * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => _clock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        _timers.Add(timer);
        timer.Change(dueTime, period);
        return timer;
    }

    internal void RunFrame()
    {
        var now = Seconds;
        // The count is fixed before any callback runs, so a timer created by a callback waits for
        // the next RunFrame even when its due time is zero.
        var count = _timers.Count;
        for (var i = 0; i < count; i++)
        {
            var timer = _timers[i];
            // The small tolerance lets a timer fire on its intended frame when floating-point sums
            // leave its due time a hair above now.
            if (!timer.Armed || timer.DueSeconds > now + 1e-9)
            {
                continue;
            }

            // Rescheduling comes before Fire so that a Change or Dispose made inside the callback
            // is not overwritten. With due 1.0, period 0.1 and now 1.25, it fires once and becomes
            // due at 1.1, so the next frame fires it again.
            if (timer.PeriodSeconds > 0)
            {
                // A period shorter than a frame fires once a frame and catches up later rather than bursting.
                timer.DueSeconds += timer.PeriodSeconds;
            }
            else
            {
                timer.Armed = false;
            }

            try
            {
                timer.Fire();
            }
            catch (Exception ex)
            {
                Log.Error($"[Reactive] Timer callback failed: {ex}");
            }
        }

        _timers.RemoveAll(static t => t.Disposed);
    }

    private sealed class FrameTimer(EngineTimeProvider owner, TimerCallback callback, object? state) : ITimer
    {
        public double DueSeconds;
        public double PeriodSeconds;
        public bool Armed;
        public bool Disposed;

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (Disposed)
            {
                return false;
            }

            // An infinite due time only disarms; the timer stays listed, so a later Change can arm
            // it again.
            if (dueTime == Timeout.InfiniteTimeSpan)
            {
                Armed = false;
                return true;
            }

            DueSeconds = owner.Seconds + Math.Max(0, dueTime.TotalSeconds);
            // Zero marks a one-shot timer, which RunFrame disarms when it fires; infinite, zero
            // and negative periods all end up here.
            PeriodSeconds = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? 0 : period.TotalSeconds;
            Armed = true;
            return true;
        }

        public void Dispose()
        {
            Disposed = true;
            Armed = false;
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
