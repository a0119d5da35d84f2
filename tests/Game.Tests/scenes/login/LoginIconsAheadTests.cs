using SlotClient.Art;
using SlotClient.Game.Scenes.Login;

namespace SlotClient.Game.Tests.Scenes.Login;

/// <summary>The login page's reel icons, painted into the painted-art store ahead of the scene's build.</summary>
public sealed class LoginIconsAheadTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "login-icons-ahead-" + Guid.NewGuid().ToString("N"));
    private readonly string? _previous = PaintedArtStore.Folder;

    public void Dispose()
    {
        PaintedArtStore.Folder = _previous;
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public async Task WithAStore_TheIconsArePaintedAheadOnce_AndTheBuildReadsThemBack()
    {
        // No store keeps nothing for the build: nothing is started.
        PaintedArtStore.Folder = null;
        LoginSceneBuilder.PaintAhead();
        Assert.Null(LoginSceneBuilder.LogoIconsAhead);

        PaintedArtStore.Folder = _folder;
        LoginSceneBuilder.PaintAhead();
        var ahead = LoginSceneBuilder.LogoIconsAhead;
        Assert.NotNull(ahead);
        await ahead;

        // A second call (the install's) starts nothing new.
        LoginSceneBuilder.PaintAhead();
        Assert.Same(ahead, LoginSceneBuilder.LogoIconsAhead);

        // The four icons are kept, and the build's ask for one of them (the wild) reads it instead of painting it.
        Assert.Equal(4, Directory.GetFiles(_folder, "*.art").Length);
        var paints = PaintedArtStore.Paints;
        var reads = PaintedArtStore.Reads;
        PlaceholderImages.ReelIcon("pharaoh", 0, 160);
        Assert.Equal(paints, PaintedArtStore.Paints);
        Assert.Equal(reads + 1, PaintedArtStore.Reads);
    }
}
