using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State.Premium;

/// <summary>
/// Maps a premium status name to what the screens show for it (status card, shop tabs, circle, colour) and gives the
/// title picture of the player's premium slot. The status order and names are the server's; the pictures are scene data.
/// </summary>
public sealed class PremiumSystem : Singleton<PremiumSystem>
{
    public PremiumSystem()
    {
        SingletonType = SingletonType.Indestructible;
    }

    public List<PremiumIcon> StatusIcons { get; } = [];

    public List<PremiumSlot> PremiumSlots { get; } = [];

    /// <summary>The player's current premium status name; empty before the user block has come.</summary>
    public static string GetCurrentStatus() => ModelContainer.Instance?.User.GetPremiumStatus() ?? string.Empty;

    /// <summary>The name itself, or the player's current status when it is missing or empty.</summary>
    public static string GetStatusName(string? statusName) => string.IsNullOrEmpty(statusName) ? GetCurrentStatus() : statusName;

    public Sprite? GetStatusSpriteBig(string? statusName) => Find(statusName)?.SpriteBig;

    public Sprite? GetStatusSmallTab(string? statusName) => Find(statusName)?.ShopSmallTab;

    public Sprite? GetShopTabBig(string? statusName) => Find(statusName)?.ShopTabBig;

    public Sprite? GetCircle(string? statusName) => Find(statusName)?.Circle;

    public Sprite? GetShopLabel(string? statusName) => Find(statusName)?.ShopLabel;

    /// <summary>The status's colour; transparent black for a status no entry carries.</summary>
    public Color GetPremiumColor(string? statusName) => Find(statusName)?.PremiumColor ?? new Color(0f, 0f, 0f, 0f);

    /// <summary>
    /// The title picture of the slot the player's own status opens; the name passed does not matter, since only the
    /// player's status record says which slot that is.
    /// </summary>
    public Sprite? GetPremiumSlotTitleSprite(string? statusName)
    {
        _ = statusName;
        var slot = ModelContainer.Instance?.User.PremiumStatus.slot;
        if (string.IsNullOrEmpty(slot))
        {
            return null;
        }

        for (var i = 0; i < PremiumSlots.Count; i++)
        {
            if (string.Equals(PremiumSlots[i].SlotName, slot, StringComparison.Ordinal))
            {
                return PremiumSlots[i].TitleImage;
            }
        }

        return null;
    }

    // Names are the server's and compared exactly: "gold" is not "Gold".
    private PremiumIcon? Find(string? statusName)
    {
        var name = GetStatusName(statusName);
        for (var i = 0; i < StatusIcons.Count; i++)
        {
            if (string.Equals(StatusIcons[i].StatusName, name, StringComparison.Ordinal))
            {
                return StatusIcons[i];
            }
        }

        return null;
    }
}
