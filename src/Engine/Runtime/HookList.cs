namespace SlotClient.Engine.Runtime;

/// <summary>
/// Components that take one per-frame hook, in the order they were enabled. Additions during a pass
/// wait for the next pass; removals during a pass leave a hole that is closed afterwards. Passes may nest
/// (a broadcast started from a handler of another); the list is tidied when the outermost one ends.
/// </summary>
internal sealed class HookList
{
    private readonly List<Component?> _items = new(256);
    private readonly List<Component> _pendingAdds = new(32);
    private int _passDepth;
    private bool _hasHoles;

    public int Count => _items.Count;

    public void Add(Component component)
    {
        if (_passDepth > 0)
        {
            _pendingAdds.Add(component);
        }
        else
        {
            _items.Add(component);
        }
    }

    public void Remove(Component component)
    {
        var pending = _pendingAdds.IndexOf(component);
        if (pending >= 0)
        {
            _pendingAdds.RemoveAt(pending);
            return;
        }

        var index = _items.IndexOf(component);
        if (index < 0)
        {
            return;
        }

        if (_passDepth > 0)
        {
            _items[index] = null;
            _hasHoles = true;
        }
        else
        {
            _items.RemoveAt(index);
        }
    }

    public void BeginPass() => _passDepth++;

    /// <summary>The item at an index of the pass; null for a hole.</summary>
    public Component? this[int index] => _items[index];

    public void EndPass()
    {
        if (--_passDepth > 0)
        {
            return;
        }

        if (_hasHoles)
        {
            _items.RemoveAll(static c => c is null);
            _hasHoles = false;
        }

        if (_pendingAdds.Count > 0)
        {
            _items.AddRange(_pendingAdds);
            _pendingAdds.Clear();
        }
    }
}
