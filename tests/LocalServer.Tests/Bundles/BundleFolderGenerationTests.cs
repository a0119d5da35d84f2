using System.IO.Compression;
using System.Net;
using SlotClient.Art.Bundles;
using SlotClient.LocalServer.Bundles;

namespace SlotClient.LocalServer.Tests.Bundles;

/// <summary>
/// The bundle folder is painted and packed a few bundles at once: every generation must still give the same bundles,
/// the same manifest in the same order, and the first of two bundles of one name.
/// </summary>
public sealed class BundleFolderGenerationTests : IDisposable
{
    private readonly string _temp = Directory.CreateTempSubdirectory("bundle-generation-").FullName;

    public void Dispose() => Directory.Delete(_temp, recursive: true);

    [Fact]
    public void TwoGenerations_GiveTheSameBundlesAndManifest()
    {
        var first = BundleFolder.Generate(Path.Combine(_temp, "first"), "Linux");
        var second = BundleFolder.Generate(Path.Combine(_temp, "second"), "Linux");

        Assert.Equal(first.Names.Order(StringComparer.Ordinal), second.Names.Order(StringComparer.Ordinal));
        foreach (var name in first.Names)
        {
            // The archives' entry times differ from one generation to the next; their entries, in order, may not.
            Assert.Equal(Entries(first.Resolve("Linux", name)!), Entries(second.Resolve("Linux", name)!));
        }
    }

    [Fact]
    public void TheManifestListsEveryBundleOnce_WithTheHashItsBundleCarries()
    {
        var folder = BundleFolder.Generate(_temp, "Linux");
        var manifest = AssetBundleManifest.Parse(AssetText(folder.Resolve("Linux", "Linux")!, "assets/" + AssetBundleManifest.AssetName));

        Assert.Equal(folder.Names.Count - 1, manifest.GetAllAssetBundles().Length);
        foreach (var name in folder.Names.Where(n => n != "Linux"))
        {
            var info = BundleInfo.Parse(System.Text.Encoding.UTF8.GetBytes(AssetText(folder.Resolve("Linux", name)!, BundleInfo.EntryName)));
            Assert.Equal(info.Hash, manifest.GetAssetBundleHash(name));
        }
    }

    [Fact]
    public void AnEventLook_KeepsItsTemplates_OverAPlainBundleOfTheSameName()
    {
        var folder = BundleFolder.Generate(_temp, "Linux");
        var texas = EventBundleContents.All.First(look => look.Key == Sections.TexasCycle.EventName);

        var info = BundleInfo.Parse(System.Text.Encoding.UTF8.GetBytes(AssetText(folder.Resolve("Linux", EventBundleContents.BundleName(texas))!, BundleInfo.EntryName)));

        Assert.NotEmpty(texas.Assets);
        Assert.Equal(texas.Assets, info.Templates);
    }

    [Fact]
    public async Task ABundleAskedForAsSoonAsTheServerListens_IsServed()
    {
        // The folder is generated beside the server's start; a request that comes first waits for it, never misses it.
        await using var harness = await ServerHarness.StartAsync();
        var platform = BundleFolder.HostPlatform();
        var answer = await harness.Http.GetAsync(new Uri(harness.Server.BaseAddress, "bundles/Version1.0.0/" + platform + "/" + platform));

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.NotEmpty(await answer.Content.ReadAsByteArrayAsync());
    }

    private static List<(string Name, string Content)> Entries(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        var entries = new List<(string, string)>();
        foreach (var entry in zip.Entries)
        {
            using var stream = entry.Open();
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            entries.Add((entry.FullName, Convert.ToHexString(copy.ToArray())));
        }

        return entries;
    }

    private static string AssetText(string path, string entryName)
    {
        using var zip = ZipFile.OpenRead(path);
        using var reader = new StreamReader(zip.GetEntry(entryName)!.Open());
        return reader.ReadToEnd();
    }
}
