using System.Text.RegularExpressions;

namespace SlotClient.Game.Net.Logs;

/// <summary>
/// The one place request and answer texts pass before they reach the log: login tokens, device and account hashes,
/// e-mail addresses and device ids are replaced by a mask, whether they stand in a JSON member, a form field, a path or
/// anywhere else as a value the client has seen before.
/// </summary>
public static partial class LogRedaction
{
    /// <summary>What a secret is replaced with.</summary>
    public const string Mask = "***";

    private const int MinimumSecretLength = 4;

    private static readonly HashSet<string> Secrets = new(StringComparer.Ordinal);

    /// <summary>Remembers a value that must never appear in a log line (a token, a hash, an e-mail, a device id).</summary>
    public static void AddSecret(string? value)
    {
        // Very short values would mask ordinary digits and words all over the log.
        if (string.IsNullOrEmpty(value) || value.Length < MinimumSecretLength)
        {
            return;
        }

        Secrets.Add(value);
        var escaped = Uri.EscapeDataString(value);
        if (escaped != value)
        {
            Secrets.Add(escaped);
        }
    }

    /// <summary>Forgets every remembered value (tests, and a new player on the same device).</summary>
    public static void ClearSecrets() => Secrets.Clear();

    /// <summary>The text with every secret masked.</summary>
    public static string Redact(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var result = JsonSecretMember().Replace(text, "\"$1\":\"" + Mask + "\"");
        result = FormSecretField().Replace(result, "$1$2=" + Mask);
        result = EmailAddress().Replace(result, Mask);
        foreach (var secret in Secrets)
        {
            result = result.Replace(secret, Mask, StringComparison.Ordinal);
        }

        return result;
    }

    [GeneratedRegex("\"(token|extToken|devToken|udid|hash|email|kochavaId|appsflyerDeviceId|deviceId|androidId|extId|launchParams|session_key|session_secret_key|auth_key|sig|access_token)\"\\s*:\\s*\"(?:[^\"\\\\]|\\\\.)*\"", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex JsonSecretMember();

    [GeneratedRegex("(^|[?&\\s,;{(])(token|extToken|devToken|udid|hash|email|kochavaId|appsflyerDeviceId|deviceId|androidId|extId|launchParams|session_key|session_secret_key|auth_key|sig|access_token)=[^&\\s,;})]*", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex FormSecretField();

    [GeneratedRegex("[A-Za-z0-9._%+-]+(@|%40)[A-Za-z0-9.-]+\\.[A-Za-z]{2,}", RegexOptions.CultureInvariant)]
    private static partial Regex EmailAddress();
}
