using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The boosters' banner: opens the shop's booster tab once the player has reached a booster's unlock level.</summary>
public sealed class LobbyBoosterBanner : LobbySocialBanner
{
    public const int BoosterTab = 2;

    public override void Click()
    {
        var user = ModelContainer.Instance?.User;
        var levels = user?.RestrictModel.BoosterUnlockLevelList;
        for (var i = (levels?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (user!.Level.Value >= levels![i])
            {
                StateLinks.Shop(BoosterTab);
                return;
            }
        }
    }
}
