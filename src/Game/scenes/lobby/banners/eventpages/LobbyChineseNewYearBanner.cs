namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The lunar new year's page: its buy button or a click shows the coins offer.</summary>
public sealed class LobbyChineseNewYearBanner : LobbyClickableEventBanner
{
}
