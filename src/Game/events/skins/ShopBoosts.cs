using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Skins;

/// <summary>The boost of each coin cell: those of the last theme aimed at the shop that has any, so two overlapping boost events show one set.</summary>
public static class ShopBoosts
{
    public static float[] Multipliers()
    {
        var merged = Array.Empty<float>();
        var themes = ModelContainer.Instance?.Theme.GetThemesByTarget(EventHelper.ShopTarget);
        for (var i = 0; themes is not null && i < themes.Count; i++)
        {
            if (themes[i].ShopMultiplier is { } multipliers)
            {
                merged = multipliers;
            }
        }

        return merged;
    }
}
