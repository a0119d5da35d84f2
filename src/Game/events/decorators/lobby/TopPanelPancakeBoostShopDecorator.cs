namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The pancake multiplier arrow on the shop button.</summary>
public sealed class TopPanelPancakeBoostShopDecorator : TopPanelLookDecorator
{
}
