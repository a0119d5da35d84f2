using System.Globalization;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Raylib;
using SlotClient.Engine.Runtime;

namespace SlotClient.App;

/// <summary>
/// Measures the running App's memory: every <c>seconds</c> seconds of a scene being active (counted from its
/// activation, so each visit of a scene that lasts that long logs at least once) it logs the process's resident
/// memory from /proc (with its anonymous part and the C heap's), the managed heap after its last collection and what
/// the collector holds committed, and, in the window, the textures uploaded and the bytes of their pixels in the
/// graphics driver. Turned on by <c>--memory-stats</c>; off, it costs nothing.
/// </summary>
internal sealed class MemoryStatsProbe
{
    private const double MiB = 1024.0 * 1024.0;

    // Textures named at debug level beside each line, the largest first.
    private const int LargestTexturesNamed = 12;

    private readonly double _seconds;
    private string _scene = string.Empty;
    private double _next;
    private List<string>? _lastNames;

    public MemoryStatsProbe(double seconds)
    {
        _seconds = seconds;
    }

    /// <summary>Called once after each frame.</summary>
    public void AfterFrame(EngineRuntime runtime)
    {
        var now = runtime.Time.RealtimeSinceStartup;
        var scene = runtime.Scenes.ActiveScene.Name;
        if (!string.Equals(scene, _scene, StringComparison.Ordinal))
        {
            _scene = scene;
            _next = now + _seconds;
            return;
        }

        if (now < _next)
        {
            return;
        }

        _next = now + _seconds;
        Log.Info(Describe(scene, runtime));
        if (Log.IsEnabled(LogLevel.Debug) && runtime.Backend.Renderer is RaylibRenderer raylib)
        {
            var textures = raylib.UploadedTextures();
            var named = textures.Take(LargestTexturesNamed).Select(static t => string.Create(CultureInfo.InvariantCulture, $"{t.Name} {t.Bytes / MiB:0.00} MB"));
            Log.Debug($"[MemoryStats] largest textures: {string.Join(", ", named)}");
            var names = textures.ConvertAll(static t => t.Name);
            if (_lastNames is { } last)
            {
                Log.Debug($"[MemoryStats] textures since the line before: new {string.Join(", ", Except(names, last))}; gone {string.Join(", ", Except(last, names))}");
            }

            _lastNames = names;
        }
    }

    // The names in the first list beyond those of the second (a name may stand several times).
    private static List<string> Except(List<string> names, List<string> others)
    {
        var left = new List<string>(names);
        foreach (var name in others)
        {
            left.Remove(name);
        }

        return left;
    }

    /// <summary>The line logged for the scene.</summary>
    internal static string Describe(string scene, EngineRuntime runtime)
    {
        var resident = ResidentMemory.Read();
        var gc = GC.GetGCMemoryInfo();
        var textures = runtime.Backend.Renderer is RaylibRenderer raylib
            ? string.Create(CultureInfo.InvariantCulture, $", {raylib.UploadedTextureCount} textures ({raylib.UploadedTextureBytes / MiB:0.0} MB of pixels in the driver)")
            : string.Empty;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"[MemoryStats] {scene}: resident {resident.Total / MiB:0.0} MB (anonymous {resident.Anonymous / MiB:0.0} MB, C heap {resident.CHeap / MiB:0.0} MB), managed heap {gc.HeapSizeBytes / MiB:0.0} MB (committed {gc.TotalCommittedBytes / MiB:0.0} MB, {GC.CollectionCount(2)} full collections){textures}");
    }
}
