using R3;

namespace SlotClient.Game.Frame.Core;

/// <summary>
/// Countdown to a server timestamp with an observable whole-second <see cref="TimeLeft"/>. It re-reads the server clock
/// when the app regains focus (and, when spawned, after every scene load), so a paused or slowed engine is made up.
/// </summary>
public sealed class SimpleTimer : Component
{
    private readonly Action _levelLoadedHandler;
    private long _finishTime;
    private float _timeLeft;
    private bool _isInitialized;
    private bool _listensToLevelLoads;
    private Routine? _routine;

    public SimpleTimer()
    {
        _levelLoadedHandler = LevelLoaded;
    }

    /// <summary>Whole seconds left (truncated); observers redraw their labels from it.</summary>
    public ReactiveProperty<int> TimeLeft { get; } = new(0);

    /// <summary>Raised once when the countdown has run out.</summary>
    public Action? Callback { get; set; }

    /// <summary>The target in server Unix seconds.</summary>
    public long FinishTime => _finishTime;

    /// <summary>A new timer object under the parent that also re-synchronises after every scene load.</summary>
    public static SimpleTimer SpawnTimer(Transform? parent, long finishTime, Action? callback)
    {
        var timer = new GameObject(nameof(SimpleTimer), parent).AddComponent<SimpleTimer>();
        timer.InitTimer(finishTime, callback);
        timer._listensToLevelLoads = true;
        LoadLevelSystem.FinishLevelLoading += timer._levelLoadedHandler;
        return timer;
    }

    /// <summary>Counts down to the target from the server clock now; an empty callback keeps the earlier one.</summary>
    public void InitTimer(long finishTime, Action? callback)
    {
        _finishTime = finishTime;
        _timeLeft = finishTime - TimeHelpers.GetTimeNow();
        TimeLeft.Value = (int)_timeLeft;
        if (callback is not null)
        {
            Callback = callback;
        }

        _isInitialized = true;
        StopCountdown();
        if (GameObject.ActiveInHierarchy)
        {
            _routine = StartRoutine(Countdown());
        }
    }

    /// <summary>Re-reads the server clock after a scene load.</summary>
    public void LevelLoaded() => InitTimer(_finishTime, Callback);

    protected override void OnApplicationFocus(bool focused)
    {
        if (!_isInitialized)
        {
            return;
        }

        if (focused)
        {
            InitTimer(_finishTime, null);
        }
        else
        {
            StopCountdown();
        }
    }

    protected override void OnDestroy()
    {
        if (_listensToLevelLoads)
        {
            LoadLevelSystem.FinishLevelLoading -= _levelLoadedHandler;
        }

        TimeLeft.Dispose();
    }

    private void StopCountdown()
    {
        StopRoutine(_routine);
        _routine = null;
    }

    private IEnumerator Countdown()
    {
        while (TimeLeft.Value >= 0)
        {
            _timeLeft -= Time.DeltaTime;
            TimeLeft.Value = (int)_timeLeft;
            yield return null;
        }

        Callback?.Invoke();
    }
}
