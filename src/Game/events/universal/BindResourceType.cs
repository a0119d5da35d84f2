namespace SlotClient.Game.Events.Universal;

/// <summary>What a bound template is; its name prefixes the event's sounds meant for it.</summary>
public enum BindResourceType
{
    BoostShopPopup = 0,
    OfferPopup = 1,
    ShopPopup = 2,
}
