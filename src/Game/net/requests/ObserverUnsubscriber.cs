namespace SlotClient.Game.Net.Requests;

/// <summary>Removes one observer from a list when disposed, if it is still there.</summary>
public sealed class ObserverUnsubscriber<T> : IDisposable
{
    private readonly List<IObserver<T>> _observers;
    private readonly IObserver<T> _observer;

    public ObserverUnsubscriber(List<IObserver<T>> observers, IObserver<T> observer)
    {
        _observers = observers;
        _observer = observer;
    }

    public void Dispose() => _observers.Remove(_observer);
}
