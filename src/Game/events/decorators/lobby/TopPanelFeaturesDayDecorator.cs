namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The features day multiplier arrow on the shop button.</summary>
public sealed class TopPanelFeaturesDayDecorator : TopPanelLookDecorator
{
}
