/*
 * Runs the manifest and bundle requests against a server with no answer set for their paths, then
 * compares the hits it counted with the tries allowed. Both tests wait for the reconnect popup and
 * keep stepping afterwards, so that a surplus try would still be counted. The constructor points
 * the bundle address at the server, and Cleanup clears it.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bundles;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Net;

/// <summary>The bundle fetches: the manifest tried five times 3 s apart, a bundle once, then the common failure path.</summary>
public sealed class BundleRequestTests : TransportTestBase
{
    private readonly FakeGameServer _server = new();

    public BundleRequestTests()
    {
        AssetBundlesController.BundlesBaseUrl = _server.BaseUrl;
    }

    [Fact]
    public void AManifestThatNeverArrivesIsTriedFiveTimesThenShowsTheReconnectPopup()
    {
        new AssetManifestRequest().Send(null);

        RunUntil(() => ReconnectPopupCount == 1, engineSeconds: 40);
        // Four seconds outlast the 3 s pause between tries, so a sixth would reach the server
        // before the count.
        Host.StepSeconds(4);

        Assert.Equal(AssetManifestRequest.RetryCount, _server.Hits(Folder + AssetManifestRequest.PlatformName));
        // The retry line is written as many times as there are tries, not one fewer.
        Assert.Equal(AssetManifestRequest.RetryCount, Logs.Lines.Count(line => line.Contains("[AssetManifestRequest] RETRY REQ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ABundleIsTriedOnceAndNamedInTheReconnectPopup()
    {
        new AssetRequest("resources/lobby_first_load").Send(null);

        RunUntil(() => ReconnectPopupCount == 1);
        Host.StepSeconds(4);

        Assert.Equal(1, _server.Hits(Folder + "resources/lobby_first_load"));
        Assert.StartsWith(
            "Can't download asset bundle: resources/lobby_first_load; Cause: Request: AssetRequest, Exception: ",
            ReconnectPopup.Instance!.Cause,
            StringComparison.Ordinal);
    }

    private static string Folder => AssetBundlesController.Version + "/" + AssetBundlesController.GetPlatformName() + "/";

    protected override void Cleanup()
    {
        // The address is static and would otherwise go on naming a disposed server after this
        // test.
        AssetBundlesController.BundlesBaseUrl = string.Empty;
        _server.Dispose();
        base.Cleanup();
    }
}
