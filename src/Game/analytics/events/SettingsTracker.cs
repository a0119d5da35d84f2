/*
 * Builds the options popup's events and passes them through Send, which needs a live analytics
 * system; without one the event is dropped, not kept for later.
 */
namespace SlotClient.Game.Analytics.Events;

/// <summary>The options popup: opening, closing and its toggles.</summary>
public sealed class SettingsTracker
{
    public void SettingsOpen(string place) => Send("settings:open", new TrackerParams().AddParam("place", place));

    /// <summary>"settings:close"; the place is not sent.</summary>
    public void SettingsClose(string place) => Send("settings:close", new TrackerParams());

    public void SettingsButtonClick(string buttonName, long buttonState) =>
        Send("settings:button_click", new TrackerParams().AddParam("button_name", buttonName).AddParam("button_state", buttonState));

    /// <summary>
    /// The event's name goes into the error, so a lost toggle reads "[SettingsTracker]
    /// settings:button_click tracker exception".
    /// </summary>
    private static void Send(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[SettingsTracker] " + name + " tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
