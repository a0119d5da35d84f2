/*
 * Carries one player's data from FriendsLeaderBoardPopup, which fills and later edits it, to
 * LeaderboardFriendEntry, which draws it.
 */
namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>One leaderboard row's value.</summary>
public sealed class LeadeboardFriendValue
{
    /// <summary>
    /// Also true for a silhouette, which has no picture to wait for.
    /// </summary>
    public bool IsLoadedAvatar { get; set; }

    public bool IsCanSendGift { get; set; }

    public bool GiftIsSent { get; set; }

    /// <summary>The place, from 0.</summary>
    public int PlayerPlace { get; set; }

    public int PlayerLevel { get; set; }

    public string PlayerFbId { get; set; } = string.Empty;

    public string PlayerName { get; set; } = string.Empty;

    public Sprite? PlayerAvatar { get; set; }

    public bool IsSilhouette { get; set; }
}
