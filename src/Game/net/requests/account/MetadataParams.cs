/*
 * Holds the values MetadataRequest reads when it builds its form; empty texts and zero numbers are
 * left out, so an untouched default is simply not sent.
 */
namespace SlotClient.Game.Net.Requests.Account;

/// <summary>The player profile sent once per login and from the e-mail offer.</summary>
public sealed class MetadataParams
{
    public string IpInstall { get; set; } = string.Empty;

    public string FName { get; set; } = string.Empty;

    public string LName { get; set; } = string.Empty;

    public string Country { get; set; } = string.Empty;

    public string City { get; set; } = string.Empty;

    /// <summary>
    /// Set before the MetadataRequest is built: its constructor registers this value for log
    /// redaction.
    /// </summary>
    public string Email { get; set; } = string.Empty;

    public string Sex { get; set; } = string.Empty;

    public string DeviceModel { get; set; } = string.Empty;

    public string Os { get; set; } = string.Empty;

    public string RefSrc { get; set; } = string.Empty;

    public string RefType { get; set; } = string.Empty;

    public string avatar { get; set; } = string.Empty;

    public string friendsList { get; set; } = string.Empty;

    public int KFactor { get; set; }

    /// <summary>
    /// Posted as "friends"; a count of 0 is omitted, not sent as zero.
    /// </summary>
    public int FriendsCount { get; set; }

    public int BirthD { get; set; }

    public int BirthM { get; set; }

    public int BirthY { get; set; }
}
