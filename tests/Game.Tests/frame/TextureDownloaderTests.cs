/*
 * Checks the download queue that fetches pictures by address, falls back to a default avatar and
 * remembers results. Each test serves files from a local loopback server, queues addresses with
 * callbacks and steps the host until the callbacks have run. The server's request log and its
 * count of simultaneous requests then show what really went over the wire.
 */
using SlotClient.Art;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Loading;

namespace SlotClient.Game.Tests.Frame;

public sealed class TextureDownloaderTests : FrameTestBase
{
    private readonly LoopbackFileServer _server = new();
    private readonly TextureDownloader _downloader;

    public TextureDownloaderTests()
    {
        // The fallback pictures come from the resource registry, so they must exist before a
        // download can fail. Their shared "Ava_" prefix is how the tests recognise a fallback.
        for (var i = 0; i < 5; i++)
        {
            var name = "Ava_" + i;
            Host.Runtime.Resources.RegisterSprite("Textures/" + name, () => Sprite.Create(new Texture2D(1, 1, name)));
        }

        _downloader = new GameObject("TextureDownloader").AddComponent<TextureDownloader>();
    }

    /// <summary>
    /// The width doubles as the picture's identity: p1 is 1 wide, p2 is 2 and p3 is 3, so a list of
    /// widths gives the order of arrival.
    /// </summary>
    private static byte[] Png(int width) => PngEncoder.Encode(new Texture2D(width, 1).Image);

    [Fact]
    public void PicturesDownloadOneAtATimeInQueueOrder()
    {
        // The delay holds each request open long enough for a second one to overlap it, which
        // MaxInFlight would then report as 2.
        _server.DelayMilliseconds = 60;
        for (var i = 1; i <= 3; i++)
        {
            _server.Map($"p{i}.png", Png(i));
        }

        var widths = new List<int>();
        var image = GameObject.CreateUi("Avatar", null).AddComponent<Image>();
        _downloader.AddDownload(_server.BaseUrl + "p1.png", image, t => widths.Add(t!.Width));
        _downloader.AddDownload(_server.BaseUrl + "p2.png", t => widths.Add(t!.Width));
        _downloader.AddDownload(_server.BaseUrl + "p3.png", t => widths.Add(t!.Width));

        Assert.True(Host.RunUntil(() => widths.Count == 3));
        Assert.Equal([1, 2, 3], widths);
        Assert.Equal(1, _server.MaxInFlight);
        Assert.Equal(["/p1.png", "/p2.png", "/p3.png"], _server.Requests);
        Assert.Equal(1, image.Sprite!.Texture.Width);
    }

    [Fact]
    public void EmptyAddressGetsADefaultAvatarWithoutARequest()
    {
        Texture2D? got = null;
        _downloader.AddDownload(string.Empty, t => got = t);

        Assert.True(Host.RunUntil(() => got is not null));
        Assert.StartsWith("Ava_", got!.Name);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void FailedDownloadGivesAnAvatarAndIsCachedUnderItsAddress()
    {
        Texture2D? got = null;
        var url = _server.BaseUrl + "missing.png";
        _downloader.AddDownload(url, t => got = t);
        Assert.True(Host.RunUntil(() => got is not null));
        Assert.NotEqual("Ava_0", got!.Name);
        Host.Step();

        Texture2D? again = null;
        _downloader.AddDownload(url, t => again = t);
        // No step runs between the call and this check, so a cached address must answer inside
        // AddDownload, without entering the queue.
        Assert.Same(got, again);
        Assert.Equal(0, _downloader.QueuedCount);
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void EntryWhoseImageWasDestroyedIsDroppedUnrequested()
    {
        _server.Map("a.png", Png(1));
        var image = GameObject.CreateUi("Avatar", null).AddComponent<Image>();
        var called = false;
        _downloader.AddDownload(_server.BaseUrl + "a.png", image, _ => called = true);
        // The image goes before any frame has run, while the entry is still waiting. The address
        // is mapped, so an attempted download would show up in the request log.
        EngineObject.DestroyImmediate(image.GameObject);

        Host.Step(5);
        Assert.False(called);
        Assert.Empty(_server.Requests);
        Assert.Equal(0, _downloader.QueuedCount);
    }

    [Fact]
    public void CacheKeepsTheLastHundred()
    {
        var done = 0;
        _downloader.AddDownload(string.Empty, _ => done++);
        for (var i = 0; i < TextureDownloader.MaxCachedTexturesCount; i++)
        {
            // Nothing is expected to listen on port 1, so these fail without the server, and a
            // failure is cached like a success. With the empty address there is one callback more
            // than the cache has places, yet the oldest key left is "none0".
            _downloader.AddDownload("http://127.0.0.1:1/none" + i, _ => done++);
        }

        Assert.True(Host.RunUntil(() => done == TextureDownloader.MaxCachedTexturesCount + 1, 60));
        Assert.Equal(TextureDownloader.MaxCachedTexturesCount, _downloader.CachedTextures.Count);
        Assert.Equal("http://127.0.0.1:1/none0", _downloader.CachedTextures[0].Key);
    }

    protected override void Cleanup() => _server.Dispose();
}
