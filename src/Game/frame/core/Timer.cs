namespace SlotClient.Game.Frame.Core;

/// <summary>
/// Fires callbacks at given scaled seconds after its start, at most one per frame and strictly in the order added,
/// and destroys its object after the last one.
/// </summary>
public sealed class Timer : Component
{
    private static int _timersCounter;
    private float _localTimer;
    private int _localActionCounter;
    private bool _isStarted;

    /// <summary>Seconds after the start at which each callback is due.</summary>
    public List<float> TimeMoments { get; } = [];

    /// <summary>The callbacks, parallel to <see cref="TimeMoments"/>.</summary>
    public List<Action?> Actions { get; } = [];

    /// <summary>A new timer on its own object, named after <paramref name="name"/> and a running count.</summary>
    public static Timer CreateTimer(string name)
    {
        _timersCounter++;
        return new GameObject(name + _timersCounter.ToString(System.Globalization.CultureInfo.InvariantCulture)).AddComponent<Timer>();
    }

    /// <summary>Adds a callback due <paramref name="time"/> seconds after the start.</summary>
    public void AddAction(Action? action, float time)
    {
        TimeMoments.Add(time);
        Actions.Add(action);
    }

    public void StartTimer() => _isStarted = true;

    /// <summary>Destroys the timer; callbacks not yet fired are dropped.</summary>
    public void StopTimer()
    {
        if (IsAlive(GameObject))
        {
            Destroy(GameObject);
        }
    }

    protected override void Update()
    {
        if (!_isStarted)
        {
            return;
        }

        if (_localActionCounter < Actions.Count && _localTimer >= TimeMoments[_localActionCounter])
        {
            Actions[_localActionCounter]?.Invoke();
            _localActionCounter++;
            if (_localActionCounter == Actions.Count)
            {
                Destroy(GameObject);
            }
        }

        _localTimer += Time.DeltaTime;
    }
}
