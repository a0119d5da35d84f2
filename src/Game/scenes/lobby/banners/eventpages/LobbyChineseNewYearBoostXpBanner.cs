namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The lunar new year's experience-boost page.</summary>
public sealed class LobbyChineseNewYearBoostXpBanner : LobbyBoostXpEventBanner
{
    public override string GetTheme() => "chinese_new_year_boost_xp";
}
