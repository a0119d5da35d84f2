namespace SlotClient.Game.Frame.Settings;

/// <summary>Turns names that come from the server into names that cannot leave the folder they are used in.</summary>
public static class SafePathName
{
    /// <summary>One path segment of [a-z0-9_-] only: letters lowered, anything else replaced by "_"; never empty.</summary>
    public static string ToSegment(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return "_";
        }

        var chars = new char[Math.Min(name.Length, 128)];
        for (var i = 0; i < chars.Length; i++)
        {
            var c = char.ToLowerInvariant(name[i]);
            chars[i] = c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_' or '-' ? c : '_';
        }

        return new string(chars);
    }

    /// <summary>A file name of [a-z0-9_.-] that keeps its extension but cannot be "." or ".." or start with a dot.</summary>
    public static string ToFileName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return "_";
        }

        var chars = new char[Math.Min(name.Length, 128)];
        for (var i = 0; i < chars.Length; i++)
        {
            var c = char.ToLowerInvariant(name[i]);
            chars[i] = c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_' or '-' or '.' ? c : '_';
        }

        if (chars[0] == '.')
        {
            chars[0] = '_';
        }

        return new string(chars);
    }

    /// <summary>Whether a path lies strictly below a folder once both are made absolute.</summary>
    public static bool IsBelow(string path, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path);
        return full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal);
    }
}
