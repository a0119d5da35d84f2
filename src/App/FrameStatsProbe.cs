using System.Diagnostics;
using System.Globalization;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Raylib;
using SlotClient.Engine.Runtime;

namespace SlotClient.App;

/// <summary>
/// Measures the running App: every <c>frames</c> frames it logs the mean time between frames, the process's CPU
/// time per frame (every thread, the software renderer's included), the main thread's CPU time per frame, the
/// longest frame, the textures in use and what the last frame drew (quads, glyph quads, how many screens'
/// worth of pixels); it also logs when each scene first became active, counted from the
/// process's start. Turned on by <c>--frame-stats</c>; off, it costs nothing.
/// </summary>
internal sealed class FrameStatsProbe
{
    private readonly int _frames;
    private readonly Process _process = Process.GetCurrentProcess();
    private readonly DateTime _processStart;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private string _scene = string.Empty;
    private int _count;
    private double _windowStart;
    private double _lastFrame;
    private double _longest;
    private TimeSpan _cpuStart;
    private double _mainCpuStart;

    public FrameStatsProbe(int frames)
    {
        _frames = frames;
        _processStart = _process.StartTime.ToUniversalTime();
    }

    /// <summary>Called once after each frame.</summary>
    public void AfterFrame(EngineRuntime runtime)
    {
        var now = _clock.Elapsed.TotalSeconds;
        var scene = runtime.Scenes.ActiveScene.Name;
        if (!string.Equals(scene, _scene, StringComparison.Ordinal))
        {
            _scene = scene;
            var sinceStart = (DateTime.UtcNow - _processStart).TotalSeconds;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"[FrameStats] Scene {scene} active {sinceStart:0.000} s after the process started"));
            Restart(now);
            return;
        }

        if (_count > 0)
        {
            _longest = Math.Max(_longest, now - _lastFrame);
        }

        _lastFrame = now;
        if (++_count < _frames)
        {
            return;
        }

        _process.Refresh();
        var cpu = (_process.TotalProcessorTime - _cpuStart).TotalMilliseconds;
        var mainCpu = (ThreadCpuTime.CallingThreadSeconds() - _mainCpuStart) * 1000.0;
        var wall = (now - _windowStart) * 1000.0;
        var drawn = runtime.Backend.Renderer is RaylibRenderer raylib
            ? string.Create(CultureInfo.InvariantCulture, $", {raylib.UploadedTextureCount} textures; last frame {raylib.LastFrameQuads} quads, {raylib.LastFrameGlyphQuads} glyph quads, {raylib.LastFrameOverdraw:0.00} screens painted, {raylib.LastFrameKeptCommands} commands kept")
            : string.Empty;
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"[FrameStats] {scene}: {_count} frames, {wall / _count:0.00} ms a frame, process CPU {cpu / _count:0.00} ms a frame ({cpu / wall:0.00} cores), main thread CPU {mainCpu / _count:0.00} ms a frame, longest frame {_longest * 1000.0:0.0} ms{drawn}"));
        Restart(now);
    }

    private void Restart(double now)
    {
        _count = 0;
        _longest = 0;
        _windowStart = now;
        _lastFrame = now;
        _process.Refresh();
        _cpuStart = _process.TotalProcessorTime;
        _mainCpuStart = ThreadCpuTime.CallingThreadSeconds();
    }
}
