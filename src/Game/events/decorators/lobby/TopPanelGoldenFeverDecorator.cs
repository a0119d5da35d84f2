namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The golden fever multiplier arrow on the shop button.</summary>
public sealed class TopPanelGoldenFeverDecorator : TopPanelLookDecorator
{
}
