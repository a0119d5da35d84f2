namespace SlotClient.Game.Events.Small;

/// <summary>The super bowl announcement: the boosted shop is one click away.</summary>
public sealed class PopupSuperBowlBoostShop : PopupShopEvent<PopupSuperBowlBoostShop>
{
    public override string GetEventName() => "super_bowl_boost_shop";
}
