namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The super bowl multiplier arrow on the shop button.</summary>
public sealed class TopPanelSuperBowlBoostShopDecorator : TopPanelLookDecorator
{
}
