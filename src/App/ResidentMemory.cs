using System.Globalization;

namespace SlotClient.App;

/// <summary>The process's resident memory from Linux's /proc, in bytes; zeros where it cannot be read.</summary>
internal readonly record struct ResidentMemory(long Total, long Anonymous, long CHeap)
{
    /// <summary>Reads the calling process's figures: the whole and anonymous share from smaps_rollup, the C heap's from smaps.</summary>
    public static ResidentMemory Read()
    {
        try
        {
            long total = 0, anonymous = 0, heap = 0;
            foreach (var line in File.ReadLines("/proc/self/smaps_rollup"))
            {
                if (line.StartsWith("Rss:", StringComparison.Ordinal))
                {
                    total = Kilobytes(line);
                }
                else if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
                {
                    anonymous = Kilobytes(line);
                }
            }

            // The C heap's main arena is the one mapping named [heap]; its resident size follows its header line.
            var inHeap = false;
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                if (line.EndsWith("[heap]", StringComparison.Ordinal))
                {
                    inHeap = true;
                }
                else if (inHeap && line.StartsWith("Rss:", StringComparison.Ordinal))
                {
                    heap = Kilobytes(line);
                    break;
                }
            }

            return new ResidentMemory(total, anonymous, heap);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException)
        {
            return default;
        }
    }

    // A line "Name:   1234 kB".
    private static long Kilobytes(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(parts[1], CultureInfo.InvariantCulture) * 1024;
    }
}
