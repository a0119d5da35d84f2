using SlotClient.Game.Social.Friends;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>Leads a social player to the game's fan page; shown only while the social network is connected.</summary>
public sealed class LobbyFanPageBanner : LobbySocialBanner
{
    public override void Click()
    {
        CommonSoundController.Instance?.PlayClip(CommonSoundController.Instance.ButtonClip, 1f, CommonSoundController.DelayedMaxVolume);
        FacebookController.ShowFanPage();
    }
}
