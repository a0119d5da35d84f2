/*
 * Keeps a list of work items and, on each RunFrame call, passes the engine's frame number to every
 * item's MoveNext. An item stays until MoveNext returns false or throws; a throw is logged and the
 * remaining items still run. Items registered during a pass wait in a second list that is merged
 * afterwards, so they first run in the next pass.
 */
using R3;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Reactive;

/// <summary>Runs the reactive library's frame-driven work items once per engine frame, on the main thread.</summary>
public sealed class EngineFrameProvider : FrameProvider
{
    private readonly FrameTime _time;
    private readonly List<IFrameRunnerWorkItem> _items = [];
    private readonly List<IFrameRunnerWorkItem> _added = [];
    private bool _running;

    internal EngineFrameProvider(FrameTime time)
    {
        _time = time;
    }

    /// <summary>Number of work items still running.</summary>
    public int Count => _items.Count + _added.Count;

    public override long GetFrameCount() => _time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback)
    {
        if (_running)
        {
            _added.Add(callback);
        }
        else
        {
            _items.Add(callback);
        }
    }

    internal void RunFrame()
    {
        _running = true;
        try
        {
            var frame = (long)_time.FrameCount;
            var write = 0;
            // Compacts the list while walking it: kept items slide down to write, which never
            // passes read, so order holds. With A, B, C where B ends, C moves to index 1 and the
            // tail from index 2 is removed.
            for (var read = 0; read < _items.Count; read++)
            {
                var item = _items[read];
                bool keep;
                try
                {
                    keep = item.MoveNext(frame);
                }
                catch (Exception ex)
                {
                    Log.Error($"[Reactive] Frame work item failed: {ex}");
                    keep = false;
                }

                if (keep)
                {
                    _items[write++] = item;
                }
            }

            _items.RemoveRange(write, _items.Count - write);
        }
        finally
        {
            _running = false;
        }

        if (_added.Count > 0)
        {
            _items.AddRange(_added);
            _added.Clear();
        }
    }
}
