namespace SlotClient.LocalServer.Rules;

/// <summary>The login kinds the client names in the reception path.</summary>
internal static class LoginKinds
{
    public const int MaxDeviceHashLength = 256;

    private static readonly string[] Known = ["undefined", "guest", "fb", "ok", "vk"];

    /// <summary>The kind in its stored lower-case form, or null when it is not one the client sends.</summary>
    public static string? Normalize(string? kind)
    {
        if (kind is null)
        {
            return null;
        }

        foreach (var known in Known)
        {
            if (string.Equals(known, kind, StringComparison.OrdinalIgnoreCase))
            {
                return known;
            }
        }

        return null;
    }

    public static bool IsValidDeviceHash(string? hash)
    {
        if (string.IsNullOrEmpty(hash) || hash.Length > MaxDeviceHashLength)
        {
            return false;
        }

        foreach (var c in hash)
        {
            if (char.IsControl(c) || char.IsWhiteSpace(c))
            {
                return false;
            }
        }

        return true;
    }
}
