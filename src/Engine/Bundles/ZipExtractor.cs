using System.IO.Compression;
using SlotClient.Art.Bundles;

namespace SlotClient.Engine.Bundles;

/// <summary>
/// Unpacks zip archives from outside (bundles, downloaded event content) without trusting their entry names:
/// an archive with any entry that could land outside the target folder is refused whole, and the content is
/// unpacked into a temporary folder that replaces the target only once everything is written.
/// </summary>
public static class ZipExtractor
{
    /// <summary>Most bytes an archive may unpack to unless told otherwise (guards against zip bombs).</summary>
    public const long DefaultMaximumBytes = 1L << 30;

    private const int UnixFileTypeMask = 0xF000;
    private const int UnixSymbolicLink = 0xA000;

    /// <summary>Whether a zip entry is stored as a symbolic link (Unix mode bits in its external attributes).</summary>
    public static bool IsSymbolicLink(ZipArchiveEntry entry) => ((entry.ExternalAttributes >> 16) & UnixFileTypeMask) == UnixSymbolicLink;

    /// <summary>Unpacks an archive file into a folder, replacing what was there; returns the number of files. Throws <see cref="InvalidDataException"/> for a refused or broken archive.</summary>
    public static int ExtractSafely(string zipPath, string targetFolder, long maximumBytes = DefaultMaximumBytes)
    {
        using var stream = File.OpenRead(zipPath);
        return ExtractSafely(stream, targetFolder, maximumBytes);
    }

    /// <summary>Unpacks an archive stream into a folder, replacing what was there; returns the number of files. Throws <see cref="InvalidDataException"/> for a refused or broken archive.</summary>
    public static int ExtractSafely(Stream zip, string targetFolder, long maximumBytes = DefaultMaximumBytes)
    {
        ArgumentNullException.ThrowIfNull(zip);
        ArgumentException.ThrowIfNullOrEmpty(targetFolder);
        using var archive = new ZipArchive(zip, ZipArchiveMode.Read, leaveOpen: true);
        CheckEntries(archive, maximumBytes);

        var target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(targetFolder));
        var parent = Path.GetDirectoryName(target) ?? throw new ArgumentException("The target folder needs a parent folder.", nameof(targetFolder));
        Directory.CreateDirectory(parent);
        var leaf = Path.GetFileName(target);
        var staging = Path.Combine(parent, $".{leaf}.extract-{Guid.NewGuid():N}");
        Directory.CreateDirectory(staging);
        try
        {
            var files = Unpack(archive, staging, maximumBytes);
            MoveIntoPlace(staging, target, parent, leaf);
            return files;
        }
        catch
        {
            TryDeleteFolder(staging);
            throw;
        }
    }

    /// <summary>Like <see cref="ExtractSafely(string, string, long)"/>, but reports a refusal or failure (logged) instead of throwing.</summary>
    public static bool TryExtractSafely(string zipPath, string targetFolder, out string? error, long maximumBytes = DefaultMaximumBytes)
    {
        try
        {
            ExtractSafely(zipPath, targetFolder, maximumBytes);
            error = null;
            return true;
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            error = ex.Message;
            Log.Error($"[ZipExtractor] Archive not unpacked: {ex.Message}");
            return false;
        }
    }

    /// <summary>Refuses an archive with an unsafe, linked or clashing entry, or one that claims too many bytes.</summary>
    internal static void CheckEntries(ZipArchive archive, long maximumBytes)
    {
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        long declared = 0;
        foreach (var entry in archive.Entries)
        {
            if (!ArchiveEntryNames.IsSafe(entry.FullName))
            {
                throw new InvalidDataException($"Archive entry '{Printable(entry.FullName)}' could leave the target folder; archive refused.");
            }

            if (IsSymbolicLink(entry))
            {
                throw new InvalidDataException($"Archive entry '{Printable(entry.FullName)}' is a symbolic link; archive refused.");
            }

            // Two names one case-insensitive disk cannot tell apart would overwrite each other.
            if (!seen.Add(entry.FullName.Replace('\\', '/').TrimEnd('/')))
            {
                throw new InvalidDataException($"Archive entry '{Printable(entry.FullName)}' appears twice; archive refused.");
            }

            declared += entry.Length;
            if (declared > maximumBytes)
            {
                throw new InvalidDataException($"Archive unpacks to more than {maximumBytes} bytes; archive refused.");
            }
        }
    }

    private static int Unpack(ZipArchive archive, string staging, long maximumBytes)
    {
        var root = staging + Path.DirectorySeparatorChar;
        var buffer = new byte[81920];
        long written = 0;
        var files = 0;
        foreach (var entry in archive.Entries)
        {
            var relative = entry.FullName.Replace('\\', '/');
            var destination = Path.GetFullPath(Path.Combine(staging, relative.TrimEnd('/')));
            if (!destination.StartsWith(root, StringComparison.Ordinal))
            {
                throw new InvalidDataException($"Archive entry '{Printable(entry.FullName)}' resolves outside the target folder; archive refused.");
            }

            if (relative.EndsWith('/'))
            {
                Directory.CreateDirectory(destination);
                continue;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
            using var input = entry.Open();
            using var output = new FileStream(destination, FileMode.CreateNew, FileAccess.Write);
            int read;
            long entryBytes = 0;
            while ((read = input.Read(buffer, 0, buffer.Length)) > 0)
            {
                entryBytes += read;
                written += read;
                if (entryBytes > entry.Length || written > maximumBytes)
                {
                    throw new InvalidDataException($"Archive entry '{Printable(entry.FullName)}' unpacks to more than it declares; archive refused.");
                }

                output.Write(buffer, 0, read);
            }

            output.Flush(flushToDisk: true);
            files++;
        }

        return files;
    }

    private static void MoveIntoPlace(string staging, string target, string parent, string leaf)
    {
        if (!Directory.Exists(target))
        {
            Directory.Move(staging, target);
            return;
        }

        var previous = Path.Combine(parent, $".{leaf}.old-{Guid.NewGuid():N}");
        Directory.Move(target, previous);
        try
        {
            Directory.Move(staging, target);
        }
        catch
        {
            Directory.Move(previous, target);
            throw;
        }

        TryDeleteFolder(previous);
    }

    private static void TryDeleteFolder(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[ZipExtractor] Could not remove {Path.GetFileName(folder)}: {ex.Message}");
        }
    }

    private static string Printable(string name)
    {
        var chars = name.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (chars[i] < 0x20 || chars[i] == 0x7F)
            {
                chars[i] = '?';
            }
        }

        return new string(chars);
    }
}
