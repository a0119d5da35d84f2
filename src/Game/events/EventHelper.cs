using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events;

/// <summary>
/// The registry of the running live-ops events: one event per server theme, built at the log-in and rebuilt when the
/// theme list changes. Host screens announce themselves through their static hooks and get the decorators of the events
/// that target them; the slot, the panels and the models ask their live-ops questions here.
/// </summary>
public sealed partial class EventHelper : Singleton<EventHelper>
{
    /// <summary>Target of the events that change the slot's bets.</summary>
    public const string BetModifierTarget = "betmodifier";

    private readonly List<EventBase> _currentEvents = [];
    private GameObject? _eventsNode;
    private bool _handlersAdded;

    /// <summary>Raised at the end of every <see cref="Init"/>.</summary>
    public static event Action? OnInited;

    /// <summary>The running events in the order of the server's theme list.</summary>
    public IReadOnlyList<EventBase> CurrentEvents => _currentEvents;

    /// <summary>How often the events were built in this run.</summary>
    public int InitCount { get; private set; }

    /// <summary>Builds one event per theme of the theme model (the default event when there is none) and hooks the hosts.</summary>
    public void Init()
    {
        RemoveHandlers();
        _eventsNode = new GameObject("Events", Transform);
        var themes = ModelContainer.Instance?.Theme.GetThemeList() ?? [new Theme { ExpireAt = int.MaxValue }];
        for (var i = 0; i < themes.Count; i++)
        {
            var theme = themes[i];
            var key = GetEventName(theme);
            var node = new GameObject(string.IsNullOrEmpty(key) ? nameof(EventBase) : key, _eventsNode.Transform);
            var liveEvent = EventClassTable.Create(key, node);
            PrepareUniversalContent(liveEvent, theme);
            liveEvent.Init(theme);
            DownloadThemeResources(key);
            _currentEvents.Add(liveEvent);
        }

        AddHandlers();
        InitCount++;
        Log.Info("[EventHelper] Events built: " + _currentEvents.Count);
        OnInited?.Invoke();
    }

    /// <summary>True when at least one event runs.</summary>
    public bool IsInited() => _currentEvents.Count > 0;

    /// <summary>
    /// The theme model has a new list: the same events (same count, every name still there) take their new themes in
    /// place; anything else rebuilds the whole set in a queued step.
    /// </summary>
    public void OnUpdateThemeList()
    {
        var model = ModelContainer.Instance?.Theme;
        if (model is null)
        {
            return;
        }

        AskForTheShowcaseWhenTheShopBoostChanges();
        if (_currentEvents.Count == model.GetThemeList().Count)
        {
            var complete = true;
            for (var i = 0; i < _currentEvents.Count; i++)
            {
                var theme = model.GetThemeByName(_currentEvents[i].EventTheme.Name);
                if (theme is null)
                {
                    complete = false;
                    break;
                }

                _currentEvents[i].UpdateTheme(theme);
            }

            if (complete)
            {
                return;
            }
        }

        ReInit(true);
    }

    /// <summary>Starts the theme downloads now, then rebuilds every event and replays the live hosts in a queued step.</summary>
    public void ReInit(bool showEventPopup)
    {
        var themes = ModelContainer.Instance?.Theme.GetThemeList() ?? [];
        for (var i = 0; i < themes.Count; i++)
        {
            DownloadThemeResources(GetEventName(themes[i]));
        }

        GameEventsSystem.AddEvent(new ActionEvent(() => Rebuild(showEventPopup)));
    }

    /// <summary>Removes this very event (not another of the same name); the registry builds itself again when it is left empty.</summary>
    public void RemoveEvent(EventBase liveEvent)
    {
        var index = _currentEvents.IndexOf(liveEvent);
        if (index < 0)
        {
            return;
        }

        _currentEvents.RemoveAt(index);
        Destroy(liveEvent.GameObject);
        if (_currentEvents.Count == 0)
        {
            RemoveHandlers();
            Init();
        }

        if (HasLobbyBanner())
        {
            UpdateLobbyBanner();
        }
    }

    /// <summary>A new log-in: every event goes at once and the hosts are no longer hooked; the remembered hosts stay.</summary>
    public void OnRelogin()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (IsAlive(_currentEvents[i]))
            {
                DestroyImmediate(_currentEvents[i].GameObject);
            }
        }

        _currentEvents.Clear();
        if (IsAlive(_eventsNode))
        {
            DestroyImmediate(_eventsNode);
        }

        _eventsNode = null;
        RemoveHandlers();
    }

    /// <summary>Queues a reset of the lobby's banner carousel.</summary>
    public void UpdateLobbyBanner() => GameEventsSystem.AddEvent(new ActionEvent(ResetLobbyBanner));

    protected override void RemoveEvents()
    {
        RemoveHandlers();
        StopAllRoutines();
    }

    private void Rebuild(bool showEventPopup)
    {
        OnRelogin();
        Init();
        ReplayHosts(showEventPopup);
    }
}
