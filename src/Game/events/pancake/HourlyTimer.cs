using R3;
using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.Pancake;

/// <summary>
/// The hourly quest's countdown. It starts from the pack's wait on the first update; a later update moves it only once
/// it has run out, so a running countdown is never reset by an answer.
/// </summary>
public sealed class HourlyTimer
{
    private readonly CountdownLabels _timerLabels = new();
    private readonly List<(Component Owner, Action<string> Receiver)> _textReceivers = [];
    private readonly EventPancake _eventPancake;
    private readonly Action _callback;
    private SimpleTimer? _hourlyTimer;
    private IDisposable? _subscription;

    public HourlyTimer(EventPancake eventPancake, Action callback)
    {
        _eventPancake = eventPancake;
        _callback = callback;
    }

    public int TimeLeft => EngineObject.IsAlive(_hourlyTimer) ? _hourlyTimer!.TimeLeft.Value : 0;

    public void Initialize() => UpdateHourlyTimer();

    public void UpdateHourlyTimer()
    {
        var left = _eventPancake.EventTheme.PancakeQuestPack.hourlyLeft;
        var finish = unchecked((int)(TimeHelpers.GetTimeNow() + left));
        if (!EngineObject.IsAlive(_hourlyTimer))
        {
            _hourlyTimer = SimpleTimer.SpawnTimer(_eventPancake.Transform, finish, _callback);
            _subscription?.Dispose();
            _subscription = _hourlyTimer.TimeLeft.Subscribe(SetTimerText);
        }
        else if (_hourlyTimer!.TimeLeft.Value < 1 && left > 0)
        {
            _hourlyTimer.InitTimer(finish, null);
        }
    }

    public bool IsHourlyAvailable() => EngineObject.IsAlive(_hourlyTimer) && _hourlyTimer!.TimeLeft.Value < 1;

    public void AddTimerText(Text label) => _timerLabels.Add(label, TimeLeft);

    /// <summary>Hands the countdown's text to a receiver now and at every tick, for as long as its owner lives.</summary>
    public void AddTimerTextReceiver(Component owner, Action<string> receiver)
    {
        ArgumentNullException.ThrowIfNull(receiver);
        _textReceivers.Add((owner, receiver));
        receiver(RuleCountdown.Format(TimeLeft));
    }

    public void SetTimerText(int timeLeft)
    {
        _timerLabels.Write(timeLeft);
        if (_textReceivers.Count == 0)
        {
            return;
        }

        var text = RuleCountdown.Format(timeLeft);
        for (var i = _textReceivers.Count - 1; i >= 0; i--)
        {
            if (EngineObject.IsAlive(_textReceivers[i].Owner))
            {
                _textReceivers[i].Receiver(text);
            }
            else
            {
                _textReceivers.RemoveAt(i);
            }
        }
    }

    public void DestroyTimer()
    {
        _subscription?.Dispose();
        _subscription = null;
        if (EngineObject.IsAlive(_hourlyTimer))
        {
            EngineObject.Destroy(_hourlyTimer!.GameObject);
        }

        _hourlyTimer = null;
    }
}
