using SlotClient.Game.Net.Models;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>
/// The avatar a tournament picture shows: a social player's own picture from the social network, anybody else one of
/// the default avatars chosen by the last digits of his id. It lives with the helpers for the whole run.
/// </summary>
public sealed class TournamentAvatarHelper : Singleton<TournamentAvatarHelper>
{
    private const int DefaultAvatarCount = 8;

    public TournamentAvatarHelper()
    {
        SingletonType = SingletonType.Indestructible;
        for (var i = 0; i < DefaultAvatarCount; i++)
        {
            AvatarDefaultSprites.Add(PlaceholderArt.Sprite("avatar_default_" + i.ToString(CultureInfo.InvariantCulture), 96, 96));
        }
    }

    /// <summary>The default avatars (template data).</summary>
    public List<Sprite> AvatarDefaultSprites { get; } = [];

    /// <summary>The default avatar for a number: the list taken round.</summary>
    public Sprite? DefaultAvatar(long number) => AvatarDefaultSprites.Count == 0 ? null : AvatarDefaultSprites[(int)(Math.Abs(number) % AvatarDefaultSprites.Count)];

    /// <summary>
    /// Shows a player's avatar: a social player's ("fb" in the type) is downloaded and the action follows the download;
    /// for anybody else the action runs at once and the default avatar of his id's last four digits shows.
    /// </summary>
    public void SetAvatar(string? id, string? type, Image image, Action? finishAction)
    {
        ArgumentNullException.ThrowIfNull(image);
        var downloader = HelperManager.Instance?.TextureDownloaderHelper;
        downloader?.RemoveDownload(image);
        if ((type ?? string.Empty).Contains("fb", StringComparison.Ordinal) && downloader is not null && !string.IsNullOrEmpty(id))
        {
            downloader.AddDownload(FBRequestLib.FbUserAvatar(id), image, _ => finishAction?.Invoke());
            return;
        }

        finishAction?.Invoke();
        image.Sprite = DefaultAvatar(LastDigits(id));
    }

    /// <summary>The player's own avatar: his social picture once he has logged in there, else a default one.</summary>
    public void SetUserAvatar(Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var downloader = HelperManager.Instance?.TextureDownloaderHelper;
        if (!FacebookSystem.IsFbElementAvailable() || downloader is null || UserInfo.ExtID == UserInfo.Empty)
        {
            image.Sprite = DefaultAvatar((ModelContainer.Instance?.User.UserId.Value ?? 0) % 1000);
            return;
        }

        downloader.AddDownload(FBRequestLib.FbUserAvatar(UserInfo.ExtID), image, null);
    }

    // An id too short or not a number falls back to the first default avatar.
    public static long LastDigits(string? id)
    {
        if (id is not { Length: >= 4 })
        {
            return 0;
        }

        return long.TryParse(id.AsSpan(id.Length - 4), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
