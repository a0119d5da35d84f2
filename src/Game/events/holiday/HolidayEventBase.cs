namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// A holiday event that keeps copies its decorators spawned on long-lived hosts: they go when the event ends or is
/// rebuilt, whichever comes first, even though the decorators themselves may stay.
/// </summary>
public abstract class HolidayEventBase : EventBase
{
    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        ReleaseResources();
    }

    /// <summary>Destroys the kept copies.</summary>
    protected abstract void ReleaseResources();

    protected static void DestroyCopy(ref GameObject? copy)
    {
        if (IsAlive(copy))
        {
            Destroy(copy!);
        }

        copy = null;
    }

    /// <summary>Subscribes the handler to the decorator's spawns exactly once.</summary>
    protected static T Subscribed<T>(T decorator, Action<string, GameObject> handler)
        where T : Decorators.AbstractDecorator
    {
        ArgumentNullException.ThrowIfNull(decorator);
        decorator.EventObjectSpawned -= handler;
        decorator.EventObjectSpawned += handler;
        return decorator;
    }

    protected override void OnDestroy()
    {
        ReleaseResources();
        base.OnDestroy();
    }
}
