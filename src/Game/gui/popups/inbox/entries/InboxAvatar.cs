using SlotClient.Game.Social;
using SlotClient.Game.Social.Ui;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>
/// A gift sender's picture on an inbox row: the texture downloader fetches it, and the row's placeholder stays while
/// it loads, when it fails or when the row is gone by the time it arrives.
/// </summary>
public static class InboxAvatar
{
    public const string DefaultAvatar = "default";

    /// <summary>
    /// The sender's picture address: the one the social network knows for his account, else the game server's own
    /// picture address for him; empty when neither is known.
    /// </summary>
    public static string AddressOf(GiftMapper gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        var known = string.IsNullOrEmpty(gift.extId) ? string.Empty : FacebookSystem.GetAvatarURL(gift.extId, false);
        if (known.Length > 0)
        {
            return known;
        }

        return Uri.TryCreate(gift.avatar, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            ? address.AbsoluteUri
            : string.Empty;
    }

    /// <summary>
    /// Names the sender on the avatar view and, when asked, starts the download of his picture onto it (only with an
    /// address and a downloader).
    /// </summary>
    public static void Load(FacebookAvatar? avatar, GiftMapper gift, bool withPicture)
    {
        ArgumentNullException.ThrowIfNull(gift);
        if (avatar is null)
        {
            return;
        }

        avatar.SetId(gift.from);
        avatar.SetUserName(gift.name);
        var address = withPicture ? AddressOf(gift) : string.Empty;
        if (address.Length == 0 || HelperManager.Instance?.TextureDownloaderHelper is not { } downloader)
        {
            return;
        }

        downloader.AddDownload(address, texture => Show(avatar, texture));
    }

    private static void Show(FacebookAvatar avatar, Texture2D? texture)
    {
        if (texture is not null && EngineObject.IsAlive(avatar))
        {
            avatar.SetAvatar(texture);
        }
    }
}
