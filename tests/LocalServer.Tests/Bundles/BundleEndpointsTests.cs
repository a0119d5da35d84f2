/*
 * Requests bundles over HTTP from a freshly started local server and checks what is listed, what
 * is served and what is answered with 404. Each test starts its own harness, builds addresses
 * under the versioned folder of the host's platform and disposes the server at its end. The
 * manifest test reads the packed manifest and the version list; the others look only at status
 * codes.
 */
using System.Net;
using System.Text.Json.Nodes;
using SlotClient.Art.Bundles;
using SlotClient.LocalServer.Bundles;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Bundles;

public sealed class BundleEndpointsTests
{
    /// <summary>
    /// The address ends with a slash because callers append bundle names directly to it.
    /// </summary>
    private static string Folder(ServerHarness harness) =>
        new Uri(harness.Server.BaseAddress, "bundles/Version1.0.0/" + BundleFolder.HostPlatform() + "/").AbsoluteUri;

    [Fact]
    public async Task ManifestListsEverySlotAndVersionListNamesThem()
    {
        await using var harness = await ServerHarness.StartAsync();
        var folder = Folder(harness);
        var manifestBytes = await harness.Http.GetByteArrayAsync(folder + BundleFolder.HostPlatform());
        // The manifest is served under the platform's own name and is itself a zip archive; its
        // text sits in an entry below assets/.
        using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(manifestBytes));
        using var reader = new StreamReader(zip.GetEntry("assets/" + AssetBundleManifest.AssetName)!.Open());
        var manifest = AssetBundleManifest.Parse(await reader.ReadToEndAsync());
        foreach (var slot in SlotCatalogue.All)
        {
            // The path is passed as the failure message, so a failing run names the slot that is
            // absent from the manifest.
            Assert.True(manifest.Contains(slot.BundlePath), slot.BundlePath);
        }

        Assert.True(manifest.Contains("resources/lobby_first_load"));
        var versions = JsonNode.Parse(await harness.Http.GetStringAsync(folder + "version_control"))!;
        Assert.True((bool)versions["success"]!);
        Assert.Equal(BundleFolder.BundleTime, (int)versions["data"]!["bundleList"]!["_default"]!);
        // A manifest entry alone does not prove that the file can be fetched, so one listed bundle
        // is requested too.
        var slotBundle = await harness.Http.GetAsync(folder + SlotCatalogue.All[0].BundlePath);
        Assert.Equal(HttpStatusCode.OK, slotBundle.StatusCode);
    }

    [Theory]
    [InlineData("aztecs", HttpStatusCode.OK)]
    [InlineData("jewelry", HttpStatusCode.OK)]
    [InlineData("classic", HttpStatusCode.NotFound)]
    public async Task OnlyMachinesWithStagesOfTheirOwn_PublishAStageBundle(string slotName, HttpStatusCode expected)
    {
        await using var harness = await ServerHarness.StartAsync();
        var slot = SlotCatalogue.All.First(s => s.Name == slotName);
        // PathFor derives the stage bundle's name from the slot's own bundle path, so this theory
        // follows a change of the naming rule, while the one with written-out names does not.
        var answer = await harness.Http.GetAsync(Folder(harness) + BonusStageBundles.PathFor(slot.BundlePath));
        Assert.Equal(expected, answer.StatusCode);
    }

    /// <summary>
    /// The slashes are percent-encoded because Uri would collapse a plain ../ before sending; in
    /// this form the dots reach the server as part of the name.
    /// </summary>
    [Theory]
    [InlineData("slots/common/nothing")]
    [InlineData("..%2F..%2Fetc%2Fpasswd")]
    [InlineData("")]
    public async Task UnknownOrEscapingNamesAreNotFound(string name)
    {
        await using var harness = await ServerHarness.StartAsync();
        var answer = await harness.Http.GetAsync(Folder(harness) + name);
        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }

    [Theory]
    [InlineData("slots/common/vikings_bg", HttpStatusCode.OK)]
    [InlineData("slots/common/eighties_bg", HttpStatusCode.OK)]
    [InlineData("slots/common/pharaoh_bg", HttpStatusCode.OK)]
    [InlineData("slots/common/hawaii_bg", HttpStatusCode.OK)]
    [InlineData("slots/common/bowling_bg", HttpStatusCode.OK)]
    [InlineData("slots/common/buffalo_bg", HttpStatusCode.NotFound)]
    public async Task StageBundles_AreServedForTheMachinesWithStagesOfTheirOwn(string name, HttpStatusCode expected)
    {
        await using var harness = await ServerHarness.StartAsync();
        var answer = await harness.Http.GetAsync(Folder(harness) + name);
        Assert.Equal(expected, answer.StatusCode);
    }

    /// <summary>
    /// Only the host platform's folder is published, so the same version_control name that is found
    /// there is missing under Android.
    /// </summary>
    [Fact]
    public async Task OtherPlatformsAreNotServed()
    {
        await using var harness = await ServerHarness.StartAsync();
        var answer = await harness.Http.GetAsync(new Uri(harness.Server.BaseAddress, "bundles/Version1.0.0/Android/version_control"));
        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }
}
