namespace SlotClient.Game.Events.Decorators;

/// <summary>The features day skin of the shop: the shop's common event decoration stays beside it.</summary>
public sealed class ShopFeaturesDayDecorator : ShopBaseDecorator
{
    public override void SpawnWrapper(WrapperObjectParameters? parameters)
    {
        base.SpawnWrapper(parameters);
        GetShop()?.EventCommon?.SetActive(true);
    }
}
