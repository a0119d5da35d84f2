namespace SlotClient.Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. The tweens inside are driven by
/// the sequence alone: their own time scale, pausing and killing are ignored. Fill it before it starts.
/// A tween whose owner is destroyed goes quiet while the rest of the sequence plays on.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> _items = [];
    private float _lastStart;
    private float _renderedTime = -1f;
    private int _renderedLoop = -1;

    internal Sequence()
    {
        Ease = Ease.Linear;
    }

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween starting together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds a tween at the start, pushing everything else later.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdd(tween))
        {
            return this;
        }

        Shift(tween.Span);
        return Insert(0f, tween);
    }

    /// <summary>Adds a tween at a time of the timeline (seconds from its start).</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        if (!CanAdd(tween))
        {
            return this;
        }

        if (tween.Loops < 0)
        {
            throw new ArgumentException("A tween that loops forever cannot be part of a sequence.", nameof(tween));
        }

        tween.EnsureNotStarted();
        atTime = Math.Max(0f, atTime);
        tween.Parent = this;
        Manager.Detach(tween);
        AddItem(new SequenceItem { Start = atTime, Span = tween.Span, Tween = tween });
        Duration = Math.Max(Duration, atTime + tween.Span);
        return this;
    }

    /// <summary>Adds a pause at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanChange())
        {
            Duration += Math.Max(0f, seconds);
        }

        return this;
    }

    /// <summary>Adds a pause at the start, pushing everything later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (CanChange())
        {
            Shift(Math.Max(0f, seconds));
        }

        return this;
    }

    /// <summary>Calls an action when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls an action when the timeline reaches a time (each time it passes there, in either direction).</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        if (!CanChange())
        {
            return this;
        }

        atTime = Math.Max(0f, atTime);
        AddItem(new SequenceItem { Start = atTime, Callback = callback });
        Duration = Math.Max(Duration, atTime);
        return this;
    }

    /// <summary>Calls an action at the very start of the timeline.</summary>
    public Sequence PrependCallback(Action callback) => InsertCallback(0f, callback);

    internal override void Startup()
    {
    }

    internal override void Render(int loopIndex, float eased, bool callbacks)
    {
        var time = eased * Duration;
        if (_renderedLoop < 0)
        {
            _renderedLoop = loopIndex;
        }
        else if (loopIndex != _renderedLoop)
        {
            if (loopIndex > _renderedLoop)
            {
                // Finish the loop we were in before starting the next one.
                var wasBackward = LoopType == LoopType.Yoyo && (_renderedLoop & 1) == 1;
                RenderTimeline(wasBackward ? 0f : Duration, callbacks);
                if (!IsActive)
                {
                    return;
                }

                if (LoopType != LoopType.Yoyo)
                {
                    RewindItems();
                    _renderedTime = -1f;
                }
            }
            else
            {
                RewindItems();
                _renderedTime = -1f;
            }

            _renderedLoop = loopIndex;
        }

        RenderTimeline(time, callbacks);
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindItems();
        _renderedTime = -1f;
        _renderedLoop = -1;
    }

    internal override bool Involves(object target)
    {
        if (ReferenceEquals(Target, target))
        {
            return true;
        }

        for (var i = 0; i < _items.Count; i++)
        {
            var tween = _items[i].Tween;
            if (tween is not null && tween.IsActive && tween.Involves(target))
            {
                return true;
            }
        }

        return false;
    }

    internal override void OnKilled()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Tween?.KillNow();
        }
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        Ease = Ease.Linear;
        _items.Clear();
        _lastStart = 0f;
        _renderedTime = -1f;
        _renderedLoop = -1;
    }

    /// <summary>The tweens inside, for the system to recycle them along with the sequence.</summary>
    internal void CollectNested(List<Tween> into)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i].Tween is { } tween)
            {
                into.Add(tween);
            }
        }
    }

    private void RenderTimeline(float time, bool callbacks)
    {
        var previous = _renderedTime;
        _renderedTime = time;
        if (time >= previous)
        {
            for (var i = 0; i < _items.Count && IsActive; i++)
            {
                var item = _items[i];
                if (item.Tween is null)
                {
                    if (callbacks && previous < item.Start && item.Start <= time)
                    {
                        Invoke(item.Callback);
                    }
                }
                else if (time >= item.Start)
                {
                    item.Tween.RenderNested(Math.Min(time - item.Start, item.Span), callbacks);
                }
            }
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0 && IsActive; i--)
            {
                var item = _items[i];
                if (item.Tween is null)
                {
                    if (callbacks && time <= item.Start && item.Start < previous)
                    {
                        Invoke(item.Callback);
                    }
                }
                else if (item.Tween.HasStarted)
                {
                    item.Tween.RenderNested(Math.Clamp(time - item.Start, 0f, item.Span), callbacks);
                }
            }
        }
    }

    private void RewindItems()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var tween = _items[i].Tween;
            if (tween is not null && tween.IsActive)
            {
                tween.Rewind();
            }
        }
    }

    private void AddItem(SequenceItem item)
    {
        // Kept in start order (stable), so playing forwards visits entries by time.
        var index = _items.Count;
        while (index > 0 && _items[index - 1].Start > item.Start)
        {
            index--;
        }

        _items.Insert(index, item);
        _lastStart = item.Start;
    }

    private void Shift(float seconds)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            item.Start += seconds;
            _items[i] = item;
        }

        _lastStart += seconds;
        Duration += seconds;
    }

    private bool CanAdd(Tween tween)
    {
        if (!CanChange())
        {
            return false;
        }

        ArgumentNullException.ThrowIfNull(tween);
        if (ReferenceEquals(tween, this) || tween.Parent is not null || !tween.IsActive)
        {
            throw new InvalidOperationException("A tween can join one sequence once, while it is alive, and never itself.");
        }

        return true;
    }

    private bool CanChange()
    {
        if (!IsActive)
        {
            return false;
        }

        if (HasStarted)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started.");
        }

        return true;
    }
}
