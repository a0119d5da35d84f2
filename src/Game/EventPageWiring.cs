/*
 * Assigns the delegates through which lobby pages ask about running events: the pancake event's
 * hourly timer and quest, theme updates, and the boost's seconds left. EventHelper is looked up at
 * each call, so a missing event yields null, false or 0.
 */
using R3;
using SlotClient.Game.Events;
using SlotClient.Game.Events.Pancake;
using SlotClient.Game.Scenes.Lobby.Banners.EventPages;

namespace SlotClient.Game;

/// <summary>What the lobby carousel's event pages read of the running events, which the pages themselves cannot see.</summary>
public static class EventPageWiring
{
    public static void Install()
    {
        LobbyEventPageLinks.AddHourlyTimerReceiver = static (type, owner, receiver) =>
            EventHelper.Instance?.GetEventByType<EventPancake>(type)?.AddHourlyTimerTextReceiver(owner, receiver);
        LobbyEventPageLinks.HourlyQuestCompleted = static type =>
            EventHelper.Instance?.GetEventByType<EventPancake>(type)?.HourlyQuest.IsCompleted ?? false;
        LobbyEventPageLinks.WatchThemeOfType = WatchThemeOfType;
        LobbyEventPageLinks.EventSecondsLeft = static name =>
            EventHelper.Instance?.GetEventByName(name) is Events.XpBoost.EventBoostXp boost ? boost.TimeLeft.Value : 0;
    }

    private static IDisposable? WatchThemeOfType(string type, Action updated)
    {
        if (EventHelper.Instance?.GetEventByType<EventBase>(type) is not { } liveEvent)
        {
            return null;
        }

        liveEvent.OnThemeUpdated += updated;
        // The event and handler travel as state, so the static lambda captures nothing. Disposing
        // detaches the handler only while the event object is alive; the caller must dispose to
        // stop the updates.
        return Disposable.Create((liveEvent, updated), static pair =>
        {
            if (EngineObject.IsAlive(pair.liveEvent))
            {
                pair.liveEvent.OnThemeUpdated -= pair.updated;
            }
        });
    }
}
