namespace SlotClient.Art.Bundles;

/// <summary>The entry names an archive may carry: ones that cannot land outside the folder it is unpacked into.</summary>
public static class ArchiveEntryNames
{
    private static readonly string[] ReservedDeviceNames =
        ["CON", "PRN", "AUX", "NUL", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
         "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9"];

    /// <summary>
    /// Whether an entry name stays inside any folder it is unpacked into on every desktop system: relative,
    /// no "..", "." or empty parts, no drive letters or colons, no home marker, control or reserved characters, or device names.
    /// </summary>
    public static bool IsSafe(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > 1024)
        {
            return false;
        }

        var normalized = name.Replace('\\', '/');
        if (normalized[0] == '/')
        {
            return false;
        }

        // A directory entry ends in one slash; anything else empty between slashes is suspect.
        if (normalized.EndsWith('/'))
        {
            normalized = normalized[..^1];
            if (normalized.Length == 0)
            {
                return false;
            }
        }

        foreach (var c in normalized)
        {
            if (c < 0x20 || c == 0x7F || c is ':' or '*' or '?' or '"' or '<' or '>' or '|')
            {
                return false;
            }
        }

        foreach (var part in normalized.Split('/'))
        {
            if (part.Length == 0 || part is "." or ".." or "~" || part.EndsWith('.') || part.EndsWith(' ') || part.StartsWith(' '))
            {
                return false;
            }

            var stem = part.Split('.')[0];
            foreach (var reserved in ReservedDeviceNames)
            {
                if (stem.Equals(reserved, StringComparison.OrdinalIgnoreCase))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
