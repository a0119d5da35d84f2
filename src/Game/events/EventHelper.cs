using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events;

/// <summary>Holds the current live-ops events and answers the models' questions about them.</summary>
public sealed class EventHelper : Singleton<EventHelper>
{
    /// <summary>Target of the events that change the slot's bets.</summary>
    public const string BetModifierTarget = "betmodifier";

    private readonly List<EventBase> _currentEvents = [];

    /// <summary>The current events, in the order they were created.</summary>
    public IReadOnlyList<EventBase> CurrentEvents => _currentEvents;

    /// <summary>Raised when the events have been set up from the theme model.</summary>
    public static event Action? OnInited;

    /// <summary>
    /// Drops the events of the previous log-in and sets up those of the theme model. The kinds of event are built by
    /// their own components as they come; until then a log-in starts with no running event.
    /// </summary>
    public void Init()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i])
            {
                Destroy(_currentEvents[i]);
            }
        }

        _currentEvents.Clear();
        InitCount++;
        OnInited?.Invoke();
    }

    /// <summary>How often the events were set up in this run.</summary>
    public int InitCount { get; private set; }

    /// <summary>Adds a created event to the current list.</summary>
    public void AddEvent(EventBase liveEvent) => _currentEvents.Add(liveEvent);

    /// <summary>The current data-driven ("universal") event, or null.</summary>
    public EventBase? GetCurrentUniversalEvent()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].IsUniversal)
            {
                return _currentEvents[i];
            }
        }

        return null;
    }

    /// <summary>The list of current events is not empty.</summary>
    public bool IsInited() => _currentEvents.Count > 0;

    /// <summary>Some current event's theme names the target.</summary>
    public bool IsEventWithTargetExists(string target)
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].Theme.Target.Contains(target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The current event that targets "betmodifier", if any, re-applies its bet rules.</summary>
    public void OnBetListModified()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].Theme.Target.Contains(BetModifierTarget))
            {
                _currentEvents[i].OnBetListModified();
                return;
            }
        }
    }

    /// <summary>
    /// When every current event still has its theme in the theme model's list (same length, same names), each takes
    /// its updated theme in order; a list that no longer matches is left to whoever builds the events.
    /// </summary>
    public void OnUpdateThemeList()
    {
        var themes = ModelContainer.Instance?.Theme;
        if (themes is null || themes.ThemeList.Count != _currentEvents.Count)
        {
            return;
        }

        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (themes.GetThemeByName(_currentEvents[i].Theme.Name) is null)
            {
                return;
            }
        }

        for (var i = 0; i < _currentEvents.Count; i++)
        {
            _currentEvents[i].Theme = themes.ThemeList[i];
        }
    }
}
