namespace SlotClient.Game.Events.Rules;

/// <summary>The objects an event's decorators spawned into hosts that outlive the event; the event destroys them when it goes.</summary>
public sealed class DecorationObjects
{
    private readonly List<GameObject> _objects = [];

    public int Count => _objects.Count;

    public void Add(GameObject spawned)
    {
        ArgumentNullException.ThrowIfNull(spawned);
        _objects.Add(spawned);
    }

    /// <summary>Destroys every object still alive and forgets them all.</summary>
    public void DestroyAll()
    {
        for (var i = 0; i < _objects.Count; i++)
        {
            if (EngineObject.IsAlive(_objects[i]))
            {
                EngineObject.Destroy(_objects[i]);
            }
        }

        _objects.Clear();
    }
}
