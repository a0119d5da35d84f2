namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The fort-knox multiplier arrow on the shop button.</summary>
public sealed class TopPanelFortKnoxDecorator : TopPanelLookDecorator
{
}
