using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.State;

/// <summary>The per-friend cool-downs of sending and requesting gifts, kept under keys of the player's own id.</summary>
public static class GiftsManager
{
    private static readonly TimeSpan CoolDown = TimeSpan.FromDays(1) + TimeSpan.FromSeconds(10);
    private static string? _ownId;

    // Keys take the player's own social id; a guest without one takes his user id, so the keys stay his.
    private static string OwnId => _ownId ??= ModelContainer.Instance?.User.UserId.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "0";

    public static string BasePrefix => "GiftFrom_" + OwnId + "_To";

    public static string RequestPrefix => "RequestFrom_" + OwnId + "_To";

    /// <summary>Gives the keys the player's social id once the social layer knows it.</summary>
    public static void SetOwnId(string socialId) => _ownId = socialId;

    public static bool CanSendGift(string facebookId) => CanSend(BasePrefix + facebookId);

    public static bool CanSendRequestGift(string facebookId) => CanSend(RequestPrefix + facebookId);

    public static void SetLastGiftTime(string facebookId, DateTime dt) => PlayerPrefsCrypted.SetDateTime(BasePrefix + facebookId, dt);

    public static void SetLastRequestGiftTime(string facebookId, DateTime dt) => PlayerPrefsCrypted.SetDateTime(RequestPrefix + facebookId, dt);

    public static SendGiftRequest SendGift(string friendInfo, string requestGiftInfo) => new(friendInfo, requestGiftInfo);

    public static GiftSendRequest SendRequestGift(string friendInfo) => new(friendInfo);

    private static bool CanSend(string key) => !PlayerPrefsCrypted.HasKey(key) || PlayerPrefsCrypted.GetDateTime(key) < Time.UtcNow.LocalDateTime - CoolDown;
}
