namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>Earth hour's experience-boost page, which gives triple experience.</summary>
public sealed class LobbyEarthHourBoostXpBanner : LobbyBoostXpEventBanner
{
    public override string GetTheme() => "earth_hour_xp_boost";

    protected override void Start()
    {
        base.Start();
        ExperienceFormat = "Triple";
    }
}
