namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The amorind day multiplier arrow on the shop button.</summary>
public sealed class TopPanelAmorindDayBoostShopDecorator : TopPanelLookDecorator
{
}
