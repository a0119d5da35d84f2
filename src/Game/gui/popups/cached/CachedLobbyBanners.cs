namespace SlotClient.Game.Gui.Popups.Cached;

/// <summary>Keeps the lobby's banners across scene loads.</summary>
public sealed class CachedLobbyBanners : CachedObjectsBase<CachedLobbyBanners>
{
}
