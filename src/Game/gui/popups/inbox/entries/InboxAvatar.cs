using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Social;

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

    /// <summary>Starts the download of the sender's picture onto the image; nothing without an address or a downloader.</summary>
    public static void Load(Image? image, GiftMapper gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        var address = AddressOf(gift);
        if (image is null || address.Length == 0 || HelperManager.Instance?.TextureDownloaderHelper is not { } downloader)
        {
            return;
        }

        downloader.AddDownload(address, texture => Show(image, texture));
    }

    private static void Show(Image image, Texture2D? texture)
    {
        if (texture is null || !EngineObject.IsAlive(image))
        {
            return;
        }

        image.Sprite = AvatarSprites.Whole(texture);
        image.Color = Engine.Mathematics.Color.White;
    }
}
