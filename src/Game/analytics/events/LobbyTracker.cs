/*
 * Lobby buttons share the "button:click" event and are told apart by button_name, while banners
 * have an event of their own.
 */
namespace SlotClient.Game.Analytics.Events;

/// <summary>The lobby's buttons and banners.</summary>
public sealed class LobbyTracker
{
    public void RegularBonusButtonClick() => Send("button:click", new TrackerParams().AddParam("button_name", "regular_bonus_button"), "regular bonus button click tracker exception");

    public void VIPLobbyOpen() => Send("button:click", new TrackerParams().AddParam("button_name", "VIP_lobby"), "VIPLobby tracker exception");

    public void LobbyBannerClick(string bannerName) => AnalyticsSystem.Instance?.LogEvent("banner:click", new TrackerParams().AddParam("banner_name", bannerName));

    /// <summary>
    /// The error text is used only when there is no analytics system, to show which button's report
    /// was lost; banner clicks bypass this and are dropped silently.
    /// </summary>
    private static void Send(string name, TrackerParams parameters, string error)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[LobbyTracker] " + error);
            return;
        }

        system.LogEvent(name, parameters);
    }
}
