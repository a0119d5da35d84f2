using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The boosters' banner: opens the shop's booster tab once the player has reached a booster's unlock level.</summary>
public sealed class LobbyBoosterBanner : LobbySocialBanner
{
    public override void Click()
    {
        var user = ModelContainer.Instance?.User;
        var levels = user?.RestrictModel.BoosterUnlockLevelList;
        for (var i = System.Math.Min(levels?.Count ?? 0, UserModel.BoosterValues.Count) - 1; i >= 0; i--)
        {
            if (user!.Level.Value >= levels![i])
            {
                // The shop's booster pages are numbered by their multiplier.
                StateLinks.Shop(int.Parse(UserModel.BoosterValues[i], System.Globalization.CultureInfo.InvariantCulture));
                return;
            }
        }
    }
}
