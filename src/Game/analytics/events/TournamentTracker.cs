/*
 * Sends the tournament panel's events and the win popup's. Callers either use the method for a
 * given action or pass an event name to PanelEvent; both ways end in the same Defaults parameters
 * and the same Send. Send logs an error and drops the event when no analytics system exists.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Events;

/// <summary>The tournaments panel: its tabs opened, closed and changed, its rules, and the win popup.</summary>
public sealed class TournamentTracker
{
    /// <summary>
    /// These names serve as patterns in PanelEvent, so they have to stay compile-time constants.
    /// </summary>
    public const string PanelOpen = "tournaments:panel:open";
    public const string PanelClose = "tournaments:panel:close";
    public const string RulesOpen = "tournaments:rules:open";
    public const string RulesClose = "tournaments:rules:close";
    public const string CloseAll = "tournaments:closeAll";
    public const string ChangeTab = "tournaments:changeTab";

    public void TournamentPanelOpen(string tab, int playerCount, int userPlace) => Send(PanelOpen, Defaults(tab, playerCount, userPlace));

    public void TournamentPanelClose(string tab, int playerCount, int userPlace) => Send(PanelClose, Defaults(tab, playerCount, userPlace));

    public void TournamentRulesOpen(string tab, int playerCount, int userPlace) => Send(RulesOpen, Defaults(tab, playerCount, userPlace));

    public void TournamentRulesClose(string tab, int playerCount, int userPlace) => Send(RulesClose, Defaults(tab, playerCount, userPlace));

    public void TournamentCloseAll(string tab, int playerCount, int userPlace) => Send(CloseAll, Defaults(tab, playerCount, userPlace));

    public void TournamentChangeTab(string tab, int playerCount, int userPlace) => Send(ChangeTab, Defaults(tab, playerCount, userPlace));

    /// <summary>One of the panel's events by its name; a name the panel does not send is dropped.</summary>
    public void PanelEvent(string name, string tab, int playerCount, int userPlace)
    {
        // The match is exact and case-sensitive, and a null name fails it too.
        // "tournaments:winPopup" is also dropped, since that event has parameters of its own. A
        // new panel event must be added to this list, or PanelEvent will ignore it.
        if (name is PanelOpen or PanelClose or RulesOpen or RulesClose or CloseAll or ChangeTab)
        {
            Send(name, Defaults(tab, playerCount, userPlace));
        }
    }

    /// <summary>
    /// Does not use Defaults, because the popup has no tab or player count; the prize is sent as
    /// the text the caller gives.
    /// </summary>
    public void TournamentWinPopupShowed(string type, int place, string prize) => Send("tournaments:winPopup", new TrackerParams()
        .AddParam("user_level", Level())
        .AddParam("type", type)
        .AddParam("place", place)
        .AddParam("prizeAmount", prize));

    private static int Level() => ModelContainer.Instance?.User.Level.Value ?? 0;

    /// <summary>
    /// The level is read when the event is built, and is 0 while there is no model container.
    /// </summary>
    private static TrackerParams Defaults(string tab, int playerCount, int userPlace) => new TrackerParams()
        .AddParam("user_level", Level())
        .AddParam("tab", tab)
        .AddParam("playerCount", playerCount)
        .AddParam("userPlace", userPlace);

    private static void Send(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[TournamentTracker] tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
