using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The game's links, filled by the reception answer.</summary>
public sealed class GameStaticModel : Model
{
    public string InviteTextTitle { get; set; } = "Hello!";

    public string InviteTextMessage { get; set; } = "Please check out this new amazing slot game! It's so much fun to play!";

    /// <summary>The image server's address ("images").</summary>
    public string ShareImageUrl { get; set; } = string.Empty;

    // The game's own pages are served locally like everything else the client reaches.
    public string TermsUrl { get; set; } = "http://127.0.0.1/terms";

    public string PrivacyUrl { get; set; } = "http://127.0.0.1/privacy";

    /// <summary>The support e-mail address ("supportEmail").</summary>
    public string MailSupportUrl { get; set; } = string.Empty;

    public string ITuneStoreLink { get; set; } = string.Empty;

    public string PlayMarketStoreLink { get; set; } = string.Empty;

    /// <summary>Message composer link: {0} the text, {1} the language.</summary>
    public string TwitterLink { get; set; } = "http://127.0.0.1/share?text={0}&lang={1}";

    public string DevelopmentBundlesUrl { get; set; } = string.Empty;

    public string ReleaseBundlesUrl { get; set; } = string.Empty;

    /// <summary>Address of the share server ("shr").</summary>
    public string ShareUrl { get; set; } = string.Empty;

    /// <summary>Nothing: the reception answer fills the links.</summary>
    public override void UpdateModel(DataMapper data, RawNode raw)
    {
    }

    /// <summary>"mailto:{0}?subject=User{1}&amp;body={2}".</summary>
    public string GetMailSupportUrl(long userId, string body) =>
        string.Format(CultureInfo.InvariantCulture, "mailto:{0}?subject=User{1}&body={2}", MailSupportUrl, userId, Uri.EscapeDataString(body ?? string.Empty));

    public string GetBundlesUrl() => ReleaseBundlesUrl;

    /// <summary>
    /// The share page link: the share image server's "page/post.php" with the type, the current language, the
    /// platform "fb" and the pairs in their order, every key and value escaped for a query.
    /// </summary>
    public string GetLink(string type, IEnumerable<KeyValuePair<string, string>>? pairs)
    {
        var link = new System.Text.StringBuilder(ShareImageUrl).Append("page/post.php");
        var language = Frame.Presentation.Localization.LocalizationConfig.CurrentLanguage.ToString().ToLowerInvariant();
        link.Append("?type=").Append(Uri.EscapeDataString(type ?? string.Empty)).Append("&locale=").Append(Uri.EscapeDataString(language)).Append("&platform=fb");
        foreach (var pair in pairs ?? [])
        {
            link.Append('&').Append(Uri.EscapeDataString(pair.Key ?? string.Empty)).Append('=').Append(Uri.EscapeDataString(pair.Value ?? string.Empty));
        }

        return link.ToString();
    }

    public string GetStoreLink() => PlayMarketStoreLink;
}
