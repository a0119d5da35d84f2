using R3;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events;

/// <summary>An event whose remaining time shows in labels (banners, offers) and whose end is announced.</summary>
public class ExpirableEvent : EventBase, IEventCountdown
{
    private readonly List<Text> _timerTexts = [];

    /// <summary>Raised after the event has been deactivated.</summary>
    public event Action? EventExpired;

    public override void Init(Theme theme)
    {
        base.Init(theme);
        if (Timer is { } timer)
        {
            AddSubscription(timer.TimeLeft.Subscribe(SetTimerText));
        }
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        EventExpired?.Invoke();
    }

    /// <summary>Writes the remaining time into every live label, from the last to the first, dropping destroyed ones.</summary>
    public virtual void SetTimerText(int timeLeft)
    {
        if (_timerTexts.Count == 0)
        {
            return;
        }

        var text = FormatTimeLeft(timeLeft, GetTimeLeft());
        for (var i = _timerTexts.Count - 1; i >= 0; i--)
        {
            if (CheckTimerText(i))
            {
                _timerTexts[i].Value = text;
            }
        }
    }

    /// <summary>Adds a countdown label; it shows the current time left at once.</summary>
    public void AddTimerText(Text label)
    {
        ArgumentNullException.ThrowIfNull(label);
        _timerTexts.Add(label);
        SetTimerText(GetTimeLeft());
    }

    /// <summary>False (and the entry dropped) when the label at the index has been destroyed.</summary>
    public bool CheckTimerText(int index)
    {
        if (IsAlive(_timerTexts[index]))
        {
            return true;
        }

        _timerTexts.RemoveAt(index);
        return false;
    }

    /// <summary>"HH:mm:ss" under a day, else "{days}d {hours}h"; a value below 1 shows zeros.</summary>
    public static string FormatTimeLeft(int timeLeft, int remaining)
    {
        var clock = TimeSpan.FromSeconds(timeLeft < 1 ? 0 : timeLeft);
        var span = TimeSpan.FromSeconds(remaining);
        return span.TotalDays < 1
            ? clock.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)
            : string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", span.Days, span.Hours);
    }

    protected override void OnDestroy()
    {
        EventExpired = null;
        base.OnDestroy();
    }
}
