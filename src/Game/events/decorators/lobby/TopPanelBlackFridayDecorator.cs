namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The black friday skin over the top panel, in the lobby only.</summary>
public sealed class TopPanelBlackFridayDecorator : TopPanelLookDecorator
{
}
