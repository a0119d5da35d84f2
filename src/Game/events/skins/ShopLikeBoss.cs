namespace SlotClient.Game.Events.Skins;

/// <summary>The like-a-boss skin of the shop, showing its event's countdown.</summary>
public sealed class ShopLikeBoss : BasicShop
{
    public override string GetEventName() => "like_boss";
}
