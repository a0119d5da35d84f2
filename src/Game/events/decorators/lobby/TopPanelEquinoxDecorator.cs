namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The equinox multiplier arrow on the shop button.</summary>
public sealed class TopPanelEquinoxDecorator : TopPanelLookDecorator
{
}
