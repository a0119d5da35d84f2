/*
 * Checks which uploaded textures a headless host releases once one scene has replaced another. The
 * constructor registers two scenes: "Busy", which leaves three textures reachable only through its
 * own sprites, and "Quiet", which draws just the texture the test itself holds. Tests load a
 * scene, step frames so that it draws, then read the renderer's uploaded names through Counts or
 * compare the runtime's collection counter with an earlier reading. Because garbage collection
 * decides the outcome, scenes and objects are built in separate methods that leave no stray
 * reference on the test's stack.
 */
using SlotClient.Art;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Scenes;

/// <summary>
/// After a scene replaced the one before and drew its first frame, a collection finds the textures the scene before
/// dropped without destroying them and the back end lets them go; textures something still holds stay, and without
/// the collection the dropped ones stay uploaded.
/// </summary>
public sealed class SceneChangeCollectionTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    /// <summary>
    /// Held by the test instance, so a collection can't take it; this is the texture that must
    /// still be uploaded afterwards.
    /// </summary>
    private readonly Texture2D _kept = new(4, 4, "kept");

    public SceneChangeCollectionTests()
    {
        // Set before a frame is drawn, because Counts reads the uploaded names from this renderer.
        _host.Headless!.HeadlessRenderer.TrackTextures = true;
        _host.Runtime.Scenes.Register("Busy", BuildBusy);
        _host.Runtime.Scenes.Register("Quiet", scene => Draw("quiet camera", _kept));
    }

    private HeadlessRendererCounts Counts => new(_host.Headless!.HeadlessRenderer.UploadedTextureNames());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheTexturesAScenesLeftBehind_AreReleasedAfterTheNextScenesFirstFrame()
    {
        _host.Runtime.CollectsAfterSceneChange = true;
        _host.Runtime.Scenes.LoadScene("Busy");
        _host.Step(2);
        Assert.Equal(3, Counts.Named("dropped"));
        // Read after "Busy" has loaded and drawn, so the assertion below measures only what the
        // change to "Quiet" adds.
        var collections = _host.Runtime.SceneChangeCollections;

        _host.Runtime.Scenes.LoadScene("Quiet");
        _host.Step();

        Assert.Equal(collections + 1, _host.Runtime.SceneChangeCollections);
        Assert.Equal(0, Counts.Named("dropped"));
        Assert.Equal(1, Counts.Named("kept"));
    }

    /// <summary>
    /// The image is reachable through a live local but is not drawn, so the collection after the
    /// scene change packs its pixels rather than dropping them.
    /// </summary>
    [Fact]
    public void APictureMadeAheadAndNotDrawn_HoldsItsPixelsPackedAfterTheNextScenesFirstFrame()
    {
        _host.Runtime.CollectsAfterSceneChange = true;
        var ahead = new Texture2D(new PixelImage(32, 32), () => new PixelImage(32, 32), "ahead");

        _host.Runtime.Scenes.LoadScene("Quiet");
        _host.Step();

        Assert.False(ahead.HoldsPixels);
        Assert.True(ahead.HoldsPackedPixels);
        // Reading Image still gives the full 32 × 32 × 4 = 4096 entries, so packing loses no data.
        // It comes after the two state checks, which describe the texture before its pixels are
        // asked for.
        Assert.Equal(32 * 32 * 4, ahead.Image.Pixels.Length);
    }

    [Fact]
    public void WithoutTheCollection_TheDroppedTexturesStayUploaded()
    {
        _host.Runtime.CollectsAfterSceneChange = false;
        _host.Runtime.Scenes.LoadScene("Busy");
        _host.Step(2);

        _host.Runtime.Scenes.LoadScene("Quiet");
        _host.Step(3);
        // The test forces a collection itself and steps once more, yet the count stays at three:
        // garbage collection outside the runtime does not bring the uploads down here.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        _host.Step();

        Assert.Equal(3, Counts.Named("dropped"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ACollectionAskedFor_RunsAtTheEndOfTheFrame_OnlyWhenTheRuntimeCollects(bool collects, int expected)
    {
        _host.Runtime.CollectsAfterSceneChange = collects;
        // One frame runs before the counter is read, so that work left from start-up is not
        // counted as the answer to the request.
        _host.Step();
        var before = _host.Runtime.SceneChangeCollections;

        _host.Runtime.CollectAfterThisFrame();
        // Three frames follow one request, and the counter may rise by one at most, so a request
        // is used up and does not repeat.
        _host.Step(3);

        Assert.Equal(before + expected, _host.Runtime.SceneChangeCollections);
    }

    [Fact]
    public void ALongerFrameBefore_LeavesNoTextureInTheDrawList()
    {
        var weak = DrawManyThenFew();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(weak.IsAlive);
    }

    // Apart, so no local of the test's own frame holds the textures.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void BuildBusy(SlotClient.Engine.Scenes.Scene scene)
    {
        Draw("busy camera", _kept);
        for (var i = 0; i < 3; i++)
        {
            var holder = new GameObject("Dropped" + i).AddComponent<SpriteRenderer>();
            holder.Sprite = Sprite.Create(new Texture2D(4, 4, "dropped"));
        }
    }

    /// <summary>
    /// Kept out of line so that the locals holding the texture are gone when the caller collects;
    /// only the weak reference gets out.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference DrawManyThenFew()
    {
        _host.Runtime.Scenes.LoadScene("Quiet");
        var extra = new GameObject("Extra").AddComponent<SpriteRenderer>();
        var texture = new Texture2D(4, 4, "extra");
        extra.Sprite = Sprite.Create(texture);
        _host.Step();
        // Proves the texture really was in the draw list; otherwise the weak reference could die
        // without showing anything about the list.
        Assert.Contains(_host.Runtime.Rendering.LastFrame.AsSpan().ToArray(), command => ReferenceEquals(command.Texture, texture));
        EngineObject.DestroyImmediate(extra.GameObject);
        // This frame draws fewer pictures than the last, so an entry left beyond the new end of
        // the list would keep the texture alive.
        _host.Step();
        return new WeakReference(texture);
    }

    private static void Draw(string name, Texture2D texture)
    {
        new GameObject(name).AddComponent<Camera>();
        new GameObject(name + " picture").AddComponent<SpriteRenderer>().Sprite = Sprite.Create(texture);
    }

    private readonly record struct HeadlessRendererCounts(List<string> Names)
    {
        /// <summary>
        /// The added space makes the name match as a whole: "dropped" counts an entry that starts
        /// with "dropped " but not one that starts with "dropped2 ".
        /// </summary>
        public int Named(string name) => Names.Count(entry => entry.StartsWith(name + " ", StringComparison.Ordinal));
    }
}
