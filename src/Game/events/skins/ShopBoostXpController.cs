using SlotClient.Game.Events.XpBoost;

namespace SlotClient.Game.Events.Skins;

/// <summary>The shop's experience-boost banner: of its banners, the one of the running boost's multiplier shows.</summary>
public sealed class ShopBoostXpController : Component
{
    /// <summary>One banner per entry of <see cref="EventBoostXp.BoostXpMultiplierList"/>, in that order.</summary>
    public List<GameObject> ShopBannerList { get; } = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        if (EventHelper.Instance?.GetEventByType<EventBoostXp>(EventBoostXp.ThemeType) is not { } boost)
        {
            return;
        }

        var multipliers = EventBoostXp.BoostXpMultiplierList;
        for (var i = 0; i < multipliers.Length && i < ShopBannerList.Count; i++)
        {
            ShopBannerList[i].SetActive(boost.EventTheme.Multiplier == multipliers[i]);
        }
    }
}
