namespace SlotClient.Art;

/// <summary>A hash of a name that is the same in every process and run (string.GetHashCode is not).</summary>
public static class PlaceholderHash
{
    /// <summary>FNV-1a over the name's characters.</summary>
    public static uint Of(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ (c & 0xFFu)) * 16777619u;
            hash = (hash ^ (uint)(c >> 8)) * 16777619u;
        }

        // Final mix so neighbouring names ("icon1", "icon2") land far apart.
        hash ^= hash >> 15;
        hash *= 0x2C1B3C6Du;
        hash ^= hash >> 12;
        return hash;
    }

    /// <summary>A second, independent value from the same hash.</summary>
    public static uint Next(uint hash)
    {
        hash ^= hash << 13;
        hash ^= hash >> 17;
        hash ^= hash << 5;
        return hash == 0 ? 0x9E3779B9u : hash;
    }
}
