namespace SlotClient.Game.Events.Decorators;

/// <summary>The universal events' skin of the shop, downloaded with the event's own resources.</summary>
public sealed class ShopUniversalDecorator : ShopBaseDecorator
{
}
