using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Social;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>Sends gifts to friends: a connected player gets the friends picker once the leaderboards are in.</summary>
public sealed class LobbySendGiftsBanner : LobbySocialBanner
{
    public const string BannerKey = "send_gifts";

    /// <summary>The pause before the busy overlay and the leaderboards' load.</summary>
    public const float LoadDelay = 1f;

    private static readonly Action LoadFriends = SendAndRequestGiftsPopup.ShowSendGifts;

    public override void Click()
    {
        if (FacebookSystem.IsFbElementAvailable())
        {
            Tween.DelayedCall(LoadDelay, LoadFriends, ignoreTimeScale: true);
        }
    }
}
