using SlotClient.Game.Shop;

namespace SlotClient.Game.Events;

// Lookups over the running events and the questions routed to the events that target them.
public sealed partial class EventHelper
{
    /// <summary>First event whose theme has that name.</summary>
    public EventBase? GetEventByName(string name)
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].EventTheme.Name == name)
            {
                return _currentEvents[i];
            }
        }

        return null;
    }

    /// <summary>The first event of that name when it is a <typeparamref name="T"/>; the search stops at the first name that matches.</summary>
    public T? GetEventByName<T>(string name)
        where T : EventBase => GetEventByName(name) as T;

    /// <summary>The first event of that theme type when it is a <typeparamref name="T"/>.</summary>
    public T? GetEventByType<T>(string type)
        where T : EventBase
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].EventTheme.Type == type)
            {
                return _currentEvents[i] as T;
            }
        }

        return null;
    }

    /// <summary>The event of <see cref="GetEventByName(string)"/> while it is flagged active.</summary>
    public EventBase? GetEventByNameIfActive(string name) => GetEventByName(name) is { EventActive: true } found ? found : null;

    /// <summary>The first event whose theme name starts with "universal".</summary>
    public EventBase? GetCurrentUniversalEvent()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].EventTheme.Name.StartsWith("universal", StringComparison.Ordinal))
            {
                return _currentEvents[i];
            }
        }

        return null;
    }

    /// <summary>Some running event targets the host or question.</summary>
    public bool IsEventWithTargetExists(string target)
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].IsTargetExist(target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An event other than the given one targets the host (the first event counting when none does).</summary>
    public bool IsOtherEventWithTargetExists(EventBase liveEvent, string target)
    {
        var events = GetEventListByTarget(target, true);
        for (var i = 0; i < events.Count; i++)
        {
            if (!ReferenceEquals(events[i], liveEvent))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every event that targets the host in list order; with none and <paramref name="orCommon"/>, the first event alone.</summary>
    public List<EventBase> GetEventListByTarget(string target, bool orCommon)
    {
        var found = new List<EventBase>();
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].IsTargetExist(target))
            {
                found.Add(_currentEvents[i]);
            }
        }

        if (found.Count == 0 && orCommon && _currentEvents.Count > 0)
        {
            found.Add(_currentEvents[0]);
        }

        return found;
    }

    /// <summary>The last event that targets the host; with none and <paramref name="orCommon"/>, the first event.</summary>
    public EventBase? GetEventByTarget(string target, bool orCommon)
    {
        for (var i = _currentEvents.Count - 1; i >= 0; i--)
        {
            if (_currentEvents[i].IsTargetExist(target))
            {
                return _currentEvents[i];
            }
        }

        return orCommon && _currentEvents.Count > 0 ? _currentEvents[0] : null;
    }

    public EventBase? GetLastEventByTarget(string target) => GetEventByTarget(target, true);

    /// <summary>The first event that makes the current scene a featured slot.</summary>
    public EventBase? GetEventWithFeatured()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].IsCurrentSceneFeatured())
            {
                return _currentEvents[i];
            }
        }

        return null;
    }

    /// <summary>Every running event lays out the lobby's featured slots (true with none running).</summary>
    public bool IsEventWithFeatured()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (!_currentEvents[i].IsCurrentLobbySceneFeatured())
            {
                return false;
            }
        }

        return true;
    }

    public bool IsEventWithOfferExists()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].EventTheme.HasOffer)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The running events' names joined by "/", for the purchase analytics.</summary>
    public string GetActiveEventsString()
    {
        var names = new List<string>(_currentEvents.Count);
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (IsAlive(_currentEvents[i]) && !string.IsNullOrEmpty(_currentEvents[i].EventTheme.Name))
            {
                names.Add(_currentEvents[i].EventTheme.Name);
            }
        }

        return string.Join('/', names);
    }

    /// <summary>Which side panel the slot shows, as the event that orders the panels decides.</summary>
    public void SetDescriptionPanel(bool isActive) => GetEventByTarget(SlotPanelOrderTarget, true)?.SetDescriptionPanel(isActive);

    /// <summary>A slot was unlocked: the event that handles unlocks announces it.</summary>
    public void UnlockSlot(string slotName) => GetEventByTarget(UnlockedSlotTarget, true)?.UnlockSlot(slotName);

    public void OnLevelUpBetListUpdated(LevelInfo level, Action? action) => GetEventByTarget(BetModifierTarget, true)?.OnLevelUpBetListUpdated(level, action);

    /// <summary>The max-bet button: the bet-rule event decides whether and how the panel's own action runs.</summary>
    public void OnMaxBetClicked(Action? action) => GetEventByTarget(BetModifierTarget, true)?.OnMaxBetClicked(action);

    /// <summary>The slot's bet list changed; the bet-rule event applies its rules again.</summary>
    public void OnBetListModified() => GetEventByTarget(BetModifierTarget, true)?.OnBetListModified();

    /// <summary>True at the first event that lets this booster multiplier run without owned boosters.</summary>
    public bool AnyEventAlowedActivateBooster(int multiplier)
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            if (_currentEvents[i].IsBoosterActivationAllowed(multiplier))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Each event shows its own popup, when it has one.</summary>
    public void ShowEventsPopup()
    {
        for (var i = 0; i < _currentEvents.Count; i++)
        {
            _currentEvents[i].ShowEventPopup();
        }
    }

    /// <summary>The coins a shop cell shows: the last shop event that boosts this cell above 1 decides, else the position's own total.</summary>
    public long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, Engine.Core.GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        var result = position.TotalCount;
        var events = GetEventListByTarget(ShopTarget, false);
        for (var i = 0; i < events.Count; i++)
        {
            var multipliers = events[i].EventTheme.ShopMultiplier;
            if (multipliers is not null && IsAlive(shop) && cellIndex >= 0 && cellIndex < multipliers.Length && multipliers[cellIndex] > 1f)
            {
                result = events[i].GetTotalCoinsCountInShopPosition(cellIndex, position, shop);
            }
        }

        return result;
    }
}
