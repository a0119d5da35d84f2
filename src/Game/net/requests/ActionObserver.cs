namespace SlotClient.Game.Net.Requests;

/// <summary>An observer that only hears of values; requests never signal completion or errors to observers.</summary>
public sealed class ActionObserver<T> : IObserver<T>
{
    private readonly Action<T> _onNext;

    public ActionObserver(Action<T> onNext)
    {
        _onNext = onNext ?? throw new ArgumentNullException(nameof(onNext));
    }

    public void OnNext(T value) => _onNext(value);

    public void OnError(Exception error)
    {
    }

    public void OnCompleted()
    {
    }
}
