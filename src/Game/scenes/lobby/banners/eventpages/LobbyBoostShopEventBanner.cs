using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>A shop-boost event's page: its last label shows how much more the shop gives, and a click opens the shop.</summary>
public abstract class LobbyBoostShopEventBanner : LobbyExpirableTimerBanner
{
    /// <summary>The theme name of the page's event.</summary>
    public abstract string GetEvent();

    public override string GetEventName() => GetEvent();

    /// <summary>The extra share of a shop multiplier in whole percent: 1.5 shows 50%.</summary>
    public static string Percent(float multiplier) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(multiplier * 100f) - 100);

    public override void Init()
    {
        base.Init();
        var theme = ModelContainer.Instance?.Theme.GetThemeByName(GetEvent());
        if (theme?.ShopMultiplier is { Length: > 0 } multipliers && Texts.Count > 0)
        {
            Texts[^1].Value = Percent(multipliers[0]);
        }
    }

    public override void Click() => StateLinks.Shop(0);
}
