using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>
/// The regular bonus's timer: after every bonus-model update it counts down to the model's regular timestamp on the
/// server clock, tells the time left each second and says when the bonus is ready; it also sends the collect.
/// </summary>
public sealed class RegularBonusHelper : Singleton<RegularBonusHelper>
{
    private readonly Action _modelUpdatedHandler;
    private Engine.Routines.Routine? _timer;
    private long _readyAt;
    private long _shownSeconds = -1;

    public RegularBonusHelper()
    {
        _modelUpdatedHandler = SetRegularBonusTimer;
    }

    /// <summary>Raised each time the whole seconds left change, with them as "HH:mm:ss".</summary>
    public event Action<string>? OnCountUpdate;

    /// <summary>Raised once when the timer has run out: the bonus is ready.</summary>
    public event Action? OnBonusCollected;

    /// <summary>Whether the timer has run out since the last model update.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Whether a model update has started the timer.</summary>
    public bool HasTimer { get; private set; }

    /// <summary>The time left as the label shows it ("HH:mm:ss"); empty once ready or before any update.</summary>
    public string TimeLeftText { get; private set; } = string.Empty;

    /// <summary>Formats whole seconds as a time of day, "HH:mm:ss": a day or more wraps round.</summary>
    public static string Format(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600 % 24, seconds / 60 % 60, seconds % 60);

    /// <summary>Sends the regular-bonus request; the callback runs once it has finished, whatever the server said.</summary>
    public void CollectRegularBonus(Action? callback)
    {
        var request = new SendQueueRequest<RegularBonusInfoRequest>(new RegularBonusInfoRequest(), false, true);
        if (callback is not null)
        {
            request.Finish += callback;
        }
    }

    /// <summary>Tells the seconds left as "HH:mm:ss"; a negative count tells nothing.</summary>
    public void SetTimerText(long secondsLeft)
    {
        if (secondsLeft < 0)
        {
            return;
        }

        TimeLeftText = Format(secondsLeft);
        OnCountUpdate?.Invoke(TimeLeftText);
    }

    /// <summary>The timer has run out: the bonus is ready.</summary>
    public void TimeExpired()
    {
        TimeLeftText = string.Empty;
        IsReady = true;
        OnBonusCollected?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BonusModel.BonusModelUpdated += _modelUpdatedHandler;
        if (ModelContainer.Instance is { } models && models.Bonus.RegularTimestamp.Value > 0)
        {
            SetRegularBonusTimer();
        }
    }

    protected override void OnDisable()
    {
        BonusModel.BonusModelUpdated -= _modelUpdatedHandler;
        StopTimer();
        base.OnDisable();
    }

    /// <summary>Counts down afresh to the bonus model's regular timestamp.</summary>
    public void SetRegularBonusTimer()
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        StopTimer();
        _readyAt = models.Bonus.RegularTimestamp.Value;
        _shownSeconds = -1;
        IsReady = false;
        HasTimer = true;
        if (GameObject.ActiveInHierarchy)
        {
            _timer = StartRoutine(CountDown());
        }
    }

    private void StopTimer()
    {
        if (_timer is not null)
        {
            StopRoutine(_timer);
            _timer = null;
        }
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            // The model stamps its timestamp on the server clock. The clock is read each frame rather than counting
            // frame times down, so the bonus is ready the moment its second comes even after the engine has stalled.
            var left = _readyAt - TimeHelpers.GetTimeNow();
            if (left <= 0)
            {
                break;
            }

            if (left != _shownSeconds)
            {
                _shownSeconds = left;
                SetTimerText(left);
            }

            yield return null;
        }

        _timer = null;
        TimeExpired();
    }
}
