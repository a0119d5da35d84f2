/*
 * Requests zip archives under the images path over HTTP and checks the three outcomes: built from
 * a schedule, read from the store, or 404. Each test writes its rows straight into the server's
 * store and then downloads by file name. The server's clock is set to Now, so a theme's window is
 * placed relative to that instant.
 */
using System.IO.Compression;
using System.Net;
using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.LiveEvents;

/// <summary>The universal events' archives: a stored one as it was stored, a scheduled one made up, anything else not found.</summary>
public sealed class EventArchiveEndpointsTests : IAsyncLifetime
{
    private const long Now = ServerHarness.Now;
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync(clock: new ManualTimeProvider(Now));

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task AScheduledArchiveIsMadeOfThePlaceholderPictures()
    {
        // The window runs from 60 seconds ago to 600 ahead, and the option's resource, not the
        // theme's name, gives the archive its file name.
        await _harness.Server.Store.WriteAsync(store => EventThemeRows.Add(store, "universal_double", "universal_double", [], Now - 60, Now + 600, """{"resource":"spring"}"""));

        var data = await _harness.Http.GetByteArrayAsync(new Uri(_harness.Server.BaseAddress, ServerAddresses.ImagesPath + "spring.zip"));

        using var archive = new ZipArchive(new MemoryStream(data), ZipArchiveMode.Read);
        // Sorting the names keeps the check independent of the entries' order in the zip.
        Assert.Equal(["Background.png", "Title.png"], archive.Entries.Select(static e => e.FullName).Order());
    }

    [Fact]
    public async Task AStoredArchiveIsServedAsStored()
    {
        await _harness.Server.Store.WriteAsync(store =>
        {
            // Three bytes that form no valid zip show that the stored data is passed through
            // without being opened or rebuilt.
            EventArchiveRows.Put(store, "autumn", [1, 2, 3]);
            return 0;
        });

        var data = await _harness.Http.GetByteArrayAsync(new Uri(_harness.Server.BaseAddress, ServerAddresses.ImagesPath + "autumn.zip"));

        Assert.Equal([1, 2, 3], data);
    }

    [Theory]
    [InlineData("winter.zip")]
    [InlineData("Spring.zip")]
    [InlineData("spring.png")]
    [InlineData("..%2Fspring.zip")]
    [InlineData("spring.zip.zip")]
    public async Task AnythingElseIsNotFound(string file)
    {
        // With spring scheduled, the near misses fail on the name alone: another case, another
        // extension, an encoded path step or a doubled extension.
        await _harness.Server.Store.WriteAsync(store => EventThemeRows.Add(store, "universal_double", "universal_double", [], Now - 60, Now + 600, """{"resource":"spring"}"""));

        var answer = await _harness.Http.GetAsync(new Uri(_harness.Server.BaseAddress, ServerAddresses.ImagesPath + file));

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }
}
