namespace SlotClient.Game.Events.Skins;

/// <summary>The half-hourly bonus skin of the shop; it follows the event of its type.</summary>
public sealed class ShopHalfHourly : BasicShop
{
    public override string GetEventType() => "half_hourly";
}
