using System.Globalization;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>
/// The experience boost's page: the boost's length until the player switches it on, its countdown afterwards, and
/// until then a click offers it.
/// </summary>
public sealed class LobbyBoostXpBanner : LobbyExpirableTimerBanner
{
    public const int MinMultiplier = 2;

    public override string GetEventType() => "xp_boost";

    public override void Init()
    {
        base.Init();
        var name = GetExpirableEvent();
        if (LobbyEventPageLinks.IsActivated(name) == false && TimerLabel is not null
            && ModelContainer.Instance?.Theme.GetThemeByName(name) is { } theme)
        {
            TimerLabel.Value = theme.Duration.ToString(CultureInfo.InvariantCulture);
            TimerLabel.GameObject.SetActive(true);
        }
    }

    public override void Click() => LobbyEventPageLinks.ShowPopupUntilActivated(GetExpirableEvent());

    // Before the player switches the boost on the page shows its length, not a countdown.
    protected override bool KeepsCountdown(string eventName) => LobbyEventPageLinks.IsActivated(eventName) == true;
}
