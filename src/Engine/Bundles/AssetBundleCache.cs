using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using SlotClient.Art.Bundles;

namespace SlotClient.Engine.Bundles;

/// <summary>
/// Downloaded bundles on disk, one file per address and version (or hash). A newer copy of an address
/// replaces the older ones, and the least recently used copies go when the cache outgrows its limit.
/// </summary>
public sealed class AssetBundleCache
{
    private const string BundleExtension = ".bundle";
    private const string PartialExtension = ".part";

    public AssetBundleCache(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(Folder);
        RemovePartialDownloads();
    }

    /// <summary>The cache's folder.</summary>
    public string Folder { get; }

    /// <summary>Whether a copy of the address at this version is on disk.</summary>
    public bool IsCached(string url, int version) => File.Exists(PathFor(url, VersionKey(version)));

    /// <summary>Whether a copy of the address with this hash is on disk.</summary>
    public bool IsCached(string url, Hash128 hash) => File.Exists(PathFor(url, HashKey(hash)));

    /// <summary>Bytes the cached copies take.</summary>
    public long SizeBytes
    {
        get
        {
            long total = 0;
            foreach (var file in Directory.EnumerateFiles(Folder, "*" + BundleExtension, SearchOption.AllDirectories))
            {
                total += new FileInfo(file).Length;
            }

            return total;
        }
    }

    /// <summary>Deletes every cached copy; false when some could not be removed (logged).</summary>
    public bool Clear()
    {
        var ok = true;
        foreach (var folder in Directory.EnumerateDirectories(Folder))
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                ok = false;
                Log.Warning($"[AssetBundles] Could not clear part of the cache: {ex.Message}");
            }
        }

        return ok;
    }

    internal static string VersionKey(int version) => "v" + version.ToString(CultureInfo.InvariantCulture);

    internal static string HashKey(Hash128 hash) => "h" + hash;

    internal string PathFor(string url, string key) => Path.Combine(UrlFolder(url), key + BundleExtension);

    internal string NewTemporaryPath(string url)
    {
        var folder = UrlFolder(url);
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, Guid.NewGuid().ToString("N") + PartialExtension);
    }

    /// <summary>Marks a copy as just used, so the limit evicts others first.</summary>
    internal static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[AssetBundles] Could not mark a cached bundle as used: {ex.Message}");
        }
    }

    /// <summary>Moves a finished download into place, drops older copies of the address and trims the cache to the limit.</summary>
    internal void Commit(string temporaryPath, string url, string key, long limitBytes)
    {
        var target = PathFor(url, key);
        File.Move(temporaryPath, target, overwrite: true);
        Touch(target);
        foreach (var other in Directory.EnumerateFiles(Path.GetDirectoryName(target)!, "*" + BundleExtension))
        {
            if (!string.Equals(other, target, StringComparison.Ordinal))
            {
                TryDelete(other);
            }
        }

        Trim(limitBytes, target);
    }

    /// <summary>Removes a damaged copy.</summary>
    internal static void Discard(string path) => TryDelete(path);

    private void Trim(long limitBytes, string keep)
    {
        var files = new List<FileInfo>();
        long total = 0;
        foreach (var path in Directory.EnumerateFiles(Folder, "*" + BundleExtension, SearchOption.AllDirectories))
        {
            var info = new FileInfo(path);
            files.Add(info);
            total += info.Length;
        }

        if (total <= limitBytes)
        {
            return;
        }

        files.Sort(static (a, b) => a.LastWriteTimeUtc.CompareTo(b.LastWriteTimeUtc));
        foreach (var file in files)
        {
            if (total <= limitBytes)
            {
                break;
            }

            if (string.Equals(file.FullName, keep, StringComparison.Ordinal))
            {
                continue;
            }

            total -= file.Length;
            TryDelete(file.FullName);
        }
    }

    private string UrlFolder(string url)
    {
        Span<byte> digest = stackalloc byte[32];
        SHA256.HashData(Encoding.UTF8.GetBytes(url), digest);
        return Path.Combine(Folder, Convert.ToHexStringLower(digest[..16]));
    }

    private void RemovePartialDownloads()
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(Folder, "*" + PartialExtension, SearchOption.AllDirectories))
            {
                TryDelete(file);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[AssetBundles] Could not tidy the cache: {ex.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[AssetBundles] Could not remove {Path.GetFileName(path)}: {ex.Message}");
        }
    }
}
