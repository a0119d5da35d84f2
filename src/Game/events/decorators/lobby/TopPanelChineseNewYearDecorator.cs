namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The chinese new year skin over the top panel, in the lobby only.</summary>
public sealed class TopPanelChineseNewYearDecorator : TopPanelLookDecorator
{
}
