using SlotClient.Game.Net.Models;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>
/// What the bottom panel's centre buttons ask about the player: whether the social network has a user, whether a
/// shop video is offered, its reward and the inbox count. Each answer comes from its own system; a host without
/// that system (a test bench, a preview) may put its own answer in its place.
/// </summary>
public static class LobbyBottomPanelLinks
{
    /// <summary>In place of the social network's answer, when set.</summary>
    public static Func<bool>? IsSocialLoggedIn { get; set; }

    /// <summary>In place of the rewarded videos' availability, when set.</summary>
    public static Func<string, string, bool>? IsRewardedVideoAvailable { get; set; }

    /// <summary>In place of the rewarded videos' reward, when set.</summary>
    public static Func<string, long>? RewardAmountByType { get; set; }

    /// <summary>In place of the inbox count, when set.</summary>
    public static Func<int>? InboxMessagesCount { get; set; }

    /// <summary>Goes back to the systems' own answers.</summary>
    public static void Reset()
    {
        IsSocialLoggedIn = null;
        IsRewardedVideoAvailable = null;
        RewardAmountByType = null;
        InboxMessagesCount = null;
    }

    internal static bool SocialLoggedIn() => IsSocialLoggedIn?.Invoke() ?? FacebookSystem.IsFbElementAvailable();

    internal static bool ShopVideoAvailable() =>
        IsRewardedVideoAvailable?.Invoke(ShopVideoType, LobbyPlace) ?? RewardedVideoHelper.IsRewardedVideoAvailable(ShopVideoType, LobbyPlace);

    internal static long ShopVideoReward() => RewardAmountByType?.Invoke(ShopVideoType) ?? RewardedVideoHelper.GetRewardAmountByType(ShopVideoType);

    /// <summary>Messages waiting in the inbox: the gifts the share server holds.</summary>
    internal static int InboxCount() => InboxMessagesCount?.Invoke() ?? ModelContainer.Instance?.User.GiftCount.Value ?? 0;

    /// <summary>The reward type of the video that stands in for the shop button.</summary>
    public const string ShopVideoType = "shop";

    /// <summary>The place of the bottom panel's video.</summary>
    public const string LobbyPlace = "lobby";
}
