/*
 * Pins the inherited unlimited-booster page to one theme name, without searching by type.
 */
namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The Haldemor unlimited-booster page.</summary>
public sealed class LobbyUnlimBoosterHaldemorBanner : LobbyUnlimBoosterBanner
{
    public override string GetEvent() => "unlim_booster_haldemor";
}
