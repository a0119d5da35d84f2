namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The universal boost shop's multiplier arrow on the shop button.</summary>
public sealed class TopPanelUniversalDecorator : TopPanelLookDecorator
{
}
