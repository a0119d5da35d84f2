namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The boost shop's multiplier arrow on the shop button, named after its theme.</summary>
public sealed class TopPanelBoostShopDecorator : TopPanelLookDecorator
{
}
