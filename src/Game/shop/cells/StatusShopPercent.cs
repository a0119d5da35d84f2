using SlotClient.Game.State.Premium;

namespace SlotClient.Game.Shop.Cells;

/// <summary>
/// The coin cell's premium-status sticker: it takes the sticker picture of the player's current status each time it
/// shows, since the status can change between two openings of the shop.
/// </summary>
public sealed class StatusShopPercent : Component
{
    /// <summary>The sticker's picture; the image on the sticker's own object when not set.</summary>
    public Image? StickerImage { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        StickerImage ??= GetComponent<Image>();
        if (StickerImage is null || PremiumSystem.Instance is not { } premium)
        {
            return;
        }

        // A status without an entry keeps the picture the sticker has.
        var status = PremiumSystem.GetCurrentStatus();
        for (var i = 0; i < premium.StatusIcons.Count; i++)
        {
            if (string.Equals(premium.StatusIcons[i].StatusName, status, StringComparison.Ordinal))
            {
                StickerImage.Sprite = premium.StatusIcons[i].ShopLabel;
                return;
            }
        }
    }
}
