namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The amorind day skin over the top panel, in the lobby only.</summary>
public sealed class TopPanelAmorindDayDecorator : TopPanelLookDecorator
{
}
