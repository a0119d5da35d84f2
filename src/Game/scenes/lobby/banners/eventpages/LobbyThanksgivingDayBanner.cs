using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>Thanksgiving's page: how much more the shop gives under the running shop boost; a click opens the shop.</summary>
public sealed class LobbyThanksgivingDayBanner : LobbyAbstractBanner
{
    public Text? PercentLabel { get; set; }

    /// <summary>The extra share of a shop multiplier in percent, not rounded: 1.25 shows 25%.</summary>
    public static string Percent(float multiplier) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", (multiplier - 1f) * 100f);

    public override void Init()
    {
        base.Init();
        if (PercentLabel is not null && ActiveShopTheme()?.ShopMultiplier is { Length: > 0 } multipliers)
        {
            PercentLabel.Value = Percent(multipliers[0]);
            PercentLabel.GameObject.SetActive(true);
        }
    }

    public override void Click() => StateLinks.Shop(0);

    // The first running theme that changes the shop.
    private static Theme? ActiveShopTheme()
    {
        var themes = ModelContainer.Instance?.Theme.ThemeList;
        for (var i = 0; themes is not null && i < themes.Count; i++)
        {
            if (themes[i].ShopMultiplier is { Length: > 0 })
            {
                return themes[i];
            }
        }

        return null;
    }
}
