/*
 * Checks that ZipExtractor either replaces a target folder completely or refuses the archive and
 * leaves the disk as it was. Archives are built in memory by MakeZip and unpacked below a
 * temporary root that each test owns. The refusal tests look at the whole root and not just the
 * target, so a file that landed beside the target or a leftover work folder is noticed too.
 */
using System.IO.Compression;
using System.Text;
using SlotClient.Art.Bundles;
using SlotClient.Engine.Bundles;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Bundles;

public sealed class ZipExtractorTests : IDisposable
{
    private readonly string _root = GameHost.CreateTempDataDirectory();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The names cover climbing with either slash, rooted, network and drive paths, colons, empty,
    /// "." and "~" segments, control characters, Windows device names (with an extension or in
    /// lower case too) and a segment ending in a dot.
    /// </summary>
    [Theory]
    [InlineData("../evil.txt")]
    [InlineData("a/../../evil.txt")]
    [InlineData("a/b/../../../evil.txt")]
    [InlineData("..\\evil.txt")]
    [InlineData("..")]
    [InlineData("/tmp/evil.txt")]
    [InlineData("\\evil.txt")]
    [InlineData("//server/share/evil.txt")]
    [InlineData("\\\\?\\C:\\evil.txt")]
    [InlineData("C:/evil.txt")]
    [InlineData("C:evil.txt")]
    [InlineData("a/b:stream")]
    [InlineData("./evil.txt")]
    [InlineData("a//evil.txt")]
    [InlineData("~/evil.txt")]
    [InlineData("a/evil\u0000.txt")]
    [InlineData("a/evil\n.txt")]
    [InlineData("NUL")]
    [InlineData("sub/con.txt")]
    [InlineData("trailing./x")]
    public void AnArchiveWithAnEscapingEntryIsRefusedWholeAndWritesNothing(string badName)
    {
        // The bad entry sits between two good ones, so an extractor that checked names while
        // writing would leave first.txt behind.
        var zip = MakeZip(("fine/first.txt", "ok"), (badName, "evil"), ("fine/last.txt", "ok"));
        // Two levels below the root, so a climbing name such as "../evil.txt" would land in
        // "content", where the snapshot sees it.
        var target = Path.Combine(_root, "content", "event");
        Directory.CreateDirectory(target);
        File.WriteAllText(Path.Combine(target, "old.txt"), "previous content");
        var before = Snapshot();

        var ex = Assert.Throws<InvalidDataException>(() => ZipExtractor.ExtractSafely(new MemoryStream(zip), target));

        Assert.Contains("refused", ex.Message, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
        Assert.False(ArchiveEntryNames.IsSafe(badName));
        var path = Path.Combine(_root, "bad.zip");
        File.WriteAllBytes(path, zip);
        // The Try form reports the same refusal as false with an error text instead of throwing.
        Assert.False(ZipExtractor.TryExtractSafely(path, target, out var error));
        Assert.NotNull(error);
        // The archive lies inside the root, so it has to go before the snapshots are compared.
        File.Delete(path);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void ASymbolicLinkEntryIsRefused()
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            var link = archive.CreateEntry("link");
            // The upper 16 bits hold the Unix mode: 0xA1FF is the symbolic link type 0xA000 plus
            // permissions 0777. The shifted value exceeds int.MaxValue, hence unchecked.
            link.ExternalAttributes = unchecked((int)(0xA1FFu << 16));
            using var stream = link.Open();
            stream.Write("/etc/passwd"u8);
        }

        var target = Path.Combine(_root, "linked");
        Assert.Throws<InvalidDataException>(() => ZipExtractor.ExtractSafely(new MemoryStream(buffer.ToArray()), target));
        Assert.False(Directory.Exists(target));
    }

    [Fact]
    public void AGoodArchiveReplacesTheTargetFolderWhole()
    {
        var target = Path.Combine(_root, "event");
        Directory.CreateDirectory(target);
        File.WriteAllText(Path.Combine(target, "stale.txt"), "from the last event");
        // Mixes a folder entry, a nested file whose parent "images/a" has no entry, and a
        // backslash used as separator.
        var zip = MakeZip(("config.json", "{}"), ("images/", ""), ("images/a/banner.png", "png"), ("sounds\\win.ogg", "ogg"));

        var files = ZipExtractor.ExtractSafely(new MemoryStream(zip), target);

        // The folder entry is not counted.
        Assert.Equal(3, files);
        Assert.False(File.Exists(Path.Combine(target, "stale.txt")));
        Assert.Equal("png", File.ReadAllText(Path.Combine(target, "images", "a", "banner.png")));
        Assert.Equal("ogg", File.ReadAllText(Path.Combine(target, "sounds", "win.ogg")));
        // Nothing but the target remains, so no work or backup folder is left next to it.
        Assert.Equal(["event"], Directory.GetFileSystemEntries(_root).Select(Path.GetFileName));
    }

    [Fact]
    public void AnArchiveLargerThanItsAllowanceIsRefused()
    {
        // Ten thousand equal characters compress to far below 1000 bytes, so the limit has to
        // apply to the unpacked size.
        var zip = MakeZip(("big.bin", new string('x', 10_000)));
        var target = Path.Combine(_root, "big");

        Assert.Throws<InvalidDataException>(() => ZipExtractor.ExtractSafely(new MemoryStream(zip), target, maximumBytes: 1000));
        Assert.Empty(Directory.GetFileSystemEntries(_root));
    }

    /// <summary>
    /// Lists each path with its file text, or "dir" for a folder, and sorts the result because the
    /// file system promises no order.
    /// </summary>
    private string[] Snapshot() =>
        [.. Directory.GetFileSystemEntries(_root, "*", SearchOption.AllDirectories).Select(p => p + ":" + (File.Exists(p) ? File.ReadAllText(p) : "dir")).Order()];

    private static byte[] MakeZip(params (string Name, string Content)[] entries)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in entries)
            {
                var entry = archive.CreateEntry(name);
                // A name ending in a slash is a folder entry and gets no content.
                if (!name.EndsWith('/'))
                {
                    using var stream = entry.Open();
                    stream.Write(Encoding.UTF8.GetBytes(content));
                }
            }
        }

        return buffer.ToArray();
    }
}
