using System.Diagnostics;
using System.Runtime;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Scenes;

/// <summary>
/// Once a scene has replaced the ones before and drawn its first frame (behind the loading screen, and with no draw
/// list holding the frames before any more), runs one full, compacting collection that finds what the scenes before
/// left, gives the freed memory back to the system, and lets the back end release the textures among it that were
/// dropped without being destroyed: nothing of a scene outlives it on the heap or in texture memory. Before it, the
/// pictures painted ahead and not drawn yet are packed (<see cref="Texture2D.PackUndrawn"/>), so their full pixels
/// are among what the collection gives back.
/// </summary>
internal sealed class LeftoverCollector
{
    private bool _due;
    private bool _drawnSince;

    /// <summary>Whether scene changes are followed by the collection.</summary>
    public bool Enabled { get; set; }

    /// <summary>Collections run so far (for tests and the memory figures).</summary>
    public int Collections { get; private set; }

    /// <summary>A scene replaced every other; the collection follows its first frame.</summary>
    public void SceneReplaced()
    {
        _due = Enabled;
        _drawnSince = false;
    }

    /// <summary>The collection is asked for at the end of the frame running (ignored while not enabled).</summary>
    public void Request()
    {
        _due = Enabled;
        _drawnSince = true;
    }

    /// <summary>Called once a frame has been drawn.</summary>
    public void FrameDrawn() => _drawnSince = true;

    /// <summary>Called at the end of every frame.</summary>
    public void AfterFrame(IRenderer renderer)
    {
        if (!_due || !_drawnSince)
        {
            return;
        }

        _due = false;
        if (!Enabled)
        {
            return;
        }

        var watch = Stopwatch.StartNew();
        var (packed, before, after) = Texture2D.PackUndrawn();
        var packing = watch.Elapsed.TotalMilliseconds;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var released = renderer.ReleaseCollectedTextures();

        Collections++;
        Log.Debug($"[Scenes] Packed the pixels of {packed} textures not drawn yet ({before / 1024} KB to {after / 1024} KB) in {packing:0.0} ms; collected what the scenes before left in {watch.Elapsed.TotalMilliseconds - packing:0.0} ms; released {released} textures nothing holds");
    }
}
