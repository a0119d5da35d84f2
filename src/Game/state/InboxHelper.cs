using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>The inbox's entry lists, each filtered from the user model's gift list in its order, and the rules of the local entries.</summary>
public static class InboxHelper
{
    public const string LastVersionInfoViewKey = "LastVersionInfoView";
    public const string LastShowRankTimeKey = "LastShowRankTime";

    /// <summary>The app's version, as the update news compare it.</summary>
    public static string AppVersion { get; set; } = "1.0.0";

    public static List<GiftMapper> GetGiftList() => Filter(static gift => gift.type == InboxSystem.GiftType);

    public static List<GiftMapper> GetRequestList() =>
        Filter(static gift => gift.type == InboxSystem.RequestType && StateLinks.SocialLoggedIn() && GiftsManager.CanSendGift(gift.extId));

    public static List<GiftMapper> GetCashbackList() => Filter(static gift => gift.avatar == InboxSystem.CashbackGiftType);

    public static List<GiftMapper> GetSupportGiftList() => Filter(static gift => gift.avatar == InboxSystem.SupportGiftType);

    public static bool EnableUpdateInfo() =>
        !PlayerPrefsCrypted.HasKey(LastVersionInfoViewKey) || PlayerPrefsCrypted.GetString(LastVersionInfoViewKey) != AppVersion;

    // Less than a second left counts as due: the due time is formed from the device's clock, which the
    // server-synchronised clock may trail by up to a second.
    public static bool EnableDailyWheel() => ModelContainer.Instance is { } models && models.Bonus.DailyTimestamp.Value - Frame.Core.TimeHelpers.GetTimeNow() < 1;

    public static bool EnableRankInfo() =>
        StateLinks.SocialLoggedIn()
        && (!PlayerPrefsCrypted.HasKey(LastShowRankTimeKey) || PlayerPrefsCrypted.GetDateTime(LastShowRankTimeKey) < TimeHelpers.GetDateTimeNow().AddDays(-1));

    /// <summary>The invite entry shows while logged in and no invite cool-down runs (the invite flow is the social layer's).</summary>
    public static bool IsInviteFriendsActive() => StateLinks.SocialLoggedIn() && (CanInvite?.Invoke() ?? true);

    /// <summary>Filled by the social layer with its invite cool-down.</summary>
    public static Func<bool>? CanInvite { get; set; }

    public static bool IsRewardedVideoAvailable() => StateLinks.VideoAvailable("shop", "inbox");

    public static bool CheckLocalMessages() => EnableUpdateInfo() || EnableRankInfo() || !StateLinks.SocialLoggedIn() || EnableDailyWheel();

    private static List<GiftMapper> Filter(Func<GiftMapper, bool> match)
    {
        var list = new List<GiftMapper>();
        var gifts = ModelContainer.Instance?.User.GiftList;
        if (gifts is null)
        {
            return list;
        }

        foreach (var gift in gifts)
        {
            if (match(gift))
            {
                list.Add(gift);
            }
        }

        return list;
    }
}
