namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The lunar new year's unlimited-booster page.</summary>
public sealed class LobbyChineseNewYearUnlimBoosterBanner : LobbyUnlimBoosterBanner
{
    public override string GetEvent() => "chinese_new_year_unlim_booster";
}
