
namespace SlotClient.Game.Events.Skins;

/// <summary>
/// A boost-shop skin: each boosted coin cell shows its bonus percent. The multipliers are those of the last theme aimed
/// at the shop that has any, so two overlapping boost events show one set.
/// </summary>
public class BoostShopEvent : BasicShop
{
    private float[] _shopMultipliers = [];

    public IReadOnlyList<float> ShopMultipliers => _shopMultipliers;

    public override void Init()
    {
        base.Init();
        _shopMultipliers = ShopBoosts.Multipliers();

        ShowPercents();
    }

    /// <summary>The bonus percent of a cell's multiplier (x1.25 is 25); 0 for a cell that is not boosted.</summary>
    public float GetPercentByIndex(int index) =>
        index >= 0 && index < _shopMultipliers.Length && _shopMultipliers[index] > 1f ? GetPercentFromMultiplier(_shopMultipliers[index]) : 0f;

    public override int GetBoostPercent(int shopIndex) => (int)GetPercentByIndex(shopIndex);

    /// <summary>Whole percent above 100, truncated; decimal, so x1.1 gives 10 and not 9.</summary>
    public static int GetPercentFromMultiplier(float multiplier) =>
        float.IsFinite(multiplier) && multiplier < 1e7f ? (int)decimal.Truncate((decimal)multiplier * 100m) - 100 : 0;

    // The coin cells are filled after the skin starts, under the same anchors; the stickers go in front of them.
    protected override void StartStep()
    {
        base.StartStep();
        if (Percents is { } panel)
        {
            panel.BringToFront();
        }
    }

    private void ShowPercents()
    {
        if (Percents is not { } panel)
        {
            return;
        }

        var showcase = GetComponentInParent<Gui.Popups.ShopPopup>(true)?.Showcase;
        if (showcase is not null)
        {
            panel.PlaceOn(showcase.CoinPositionRootList);
        }

        panel.DisablePercents();
        for (var i = 0; i < panel.GetPercentsCount(); i++)
        {
            // The video cell sells nothing, so no bonus sticker stands on it.
            var percent = (int)GetPercentByIndex(i);
            if (percent > 0 && showcase?.IsVideoPlace(i) != true)
            {
                panel.SetPercent(i, percent);
                panel.ActivatePercent(i);
            }
        }
    }
}
