namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The fool's day multiplier arrow on the shop button.</summary>
public sealed class TopPanelFoolDayDecorator : TopPanelLookDecorator
{
}
