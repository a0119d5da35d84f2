/*
 * Ties the inherited experience-boost page to the theme name "expo_boost_xp".
 */
namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The expo's experience-boost page.</summary>
public sealed class LobbyExpoBoostXpBanner : LobbyBoostXpEventBanner
{
    public override string GetTheme() => "expo_boost_xp";
}
