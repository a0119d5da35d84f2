namespace SlotClient.Game.Frame.Core;

/// <summary>
/// First-in-first-out queue of game events driven by a per-frame pump: one step of the current event per frame;
/// the next event starts in the frame the current one finishes; an empty queue runs two-frame default events.
/// </summary>
public sealed class GameEventsQueue
{
    private readonly List<GameEvent> _moved = [];
    private readonly DefaultGameEvent _idleEvent = new();
    private IEnumerator? _sequence;
    private int _pumpGeneration;

    /// <summary>The event being run; an unstarted default event on creation and after a reset.</summary>
    public GameEvent CurrentEvent { get; private set; } = new DefaultGameEvent();

    /// <summary>The waiting events.</summary>
    public Queue<GameEvent> Events { get; } = new();

    /// <summary>True while a pump owns the queue.</summary>
    public bool IsProcessing { get; private set; }

    /// <summary>
    /// Which waiting events, once current, take their first step in the frame the one before them finished instead
    /// of the frame after: a run of short events (requests whose answers are already in) then moves one event a frame
    /// rather than one every two. The idle events keep their two frames. None unless the owner says so.
    /// </summary>
    public Func<GameEvent, bool>? StartsFirstStepAtOnce { get; set; }

    /// <summary>Appends an event at the tail.</summary>
    public void AddEvent(GameEvent visualEvent)
    {
        ArgumentNullException.ThrowIfNull(visualEvent);
        Events.Enqueue(visualEvent);
    }

    /// <summary>Puts an event at the head of the waiting events; repeated insertions run last-in first.</summary>
    public void AddEventAfterCurrent(GameEvent visualEvent)
    {
        ArgumentNullException.ThrowIfNull(visualEvent);
        _moved.Clear();
        while (Events.Count > 0)
        {
            _moved.Add(Events.Dequeue());
        }

        Events.Enqueue(visualEvent);
        for (var i = 0; i < _moved.Count; i++)
        {
            Events.Enqueue(_moved[i]);
        }

        _moved.Clear();
    }

    /// <summary>A new pump for this queue; run it as a per-frame routine on the main thread.</summary>
    public IEnumerator ProcessQueue()
    {
        if (IsProcessing)
        {
            yield break;
        }

        IsProcessing = true;

        // A pump ends once the queue was reset, even when a newer pump has claimed the queue since.
        var generation = ++_pumpGeneration;
        StartNextVisualEvent();
        while (IsProcessing && generation == _pumpGeneration)
        {
            var hasMore = Advance();

            // The step itself may have reset the queue (a relogin); this pump then has no say any more.
            if (generation != _pumpGeneration)
            {
                yield break;
            }

            if (!hasMore && StartNext(generation))
            {
                yield break;
            }

            yield return null;
        }
    }

    // Starts the next event (and, when asked, its first step); true when that step reset the queue.
    private bool StartNext(int generation)
    {
        var waiting = Events.Count > 0;
        StartNextVisualEvent();
        if (!waiting || StartsFirstStepAtOnce is not { } atOnce || generation != _pumpGeneration || !atOnce(CurrentEvent))
        {
            return false;
        }

        var hasMore = Advance();
        if (generation != _pumpGeneration)
        {
            return true;
        }

        if (!hasMore)
        {
            StartNextVisualEvent();
        }

        return false;
    }

    /// <summary>Marks everything interrupted, raises no callback, drops the waiting events and stops the pump.</summary>
    public void Reset()
    {
        CurrentEvent.IsInterrupted = true;
        CurrentEvent.IsActive = false;
        IsProcessing = false;
        _pumpGeneration++;
        _sequence = null;
        foreach (var waiting in Events)
        {
            waiting.IsActive = false;
            waiting.IsInterrupted = true;
        }

        Events.Clear();
        CurrentEvent = new DefaultGameEvent();
    }

    /// <summary>Makes the head of the waiting events (or a default event) current, starts it and takes its sequence.</summary>
    public void StartNextVisualEvent()
    {
        GameEvent next;
        if (Events.Count > 0)
        {
            next = Events.Dequeue();
        }
        else
        {
            _idleEvent.Recycle();
            next = _idleEvent;
        }

        CurrentEvent = next;
        var generation = _pumpGeneration;
        try
        {
            next.StartEvent();
            if (generation == _pumpGeneration)
            {
                _sequence = next.NextFrame();
            }
        }
        catch (Exception ex)
        {
            // One faulty event must not stop the queue for the rest of the run.
            Log.Error($"[GameEventsQueue] {next.GetType().Name} failed to start: {ex}");
            _sequence = null;
        }
    }

    private bool Advance()
    {
        if (_sequence is null)
        {
            return false;
        }

        try
        {
            return _sequence.MoveNext();
        }
        catch (Exception ex)
        {
            Log.Error($"[GameEventsQueue] {CurrentEvent.GetType().Name} failed: {ex}");
            return false;
        }
    }
}
