using System.Diagnostics;
using System.Globalization;

namespace SlotClient.Benchmarks;

/// <summary>
/// Times the lobby's frame inside one process, beside BenchmarkDotNet's short job (whose figure for a case moves by
/// about 2 µs from process to process): after a warm-up, ten windows of frames each, and the best and the median
/// window's mean frame.
/// </summary>
internal static class LobbyFrameWindows
{
    private const int WarmUpFrames = 20_000;
    private const int Windows = 10;
    private const int WindowFrames = 3_000;

    /// <summary>Machines on the strip, and "strip" to rest the pointer over it (else in a corner); exit code 0.</summary>
    public static int Run(int machines, bool pointerOverStrip)
    {
        using var scene = new LobbyFrameScene(machines, pointerOverStrip);
        Action step = scene.Step;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            step();
        }

        var means = new double[Windows];
        for (var w = 0; w < Windows; w++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < WindowFrames; i++)
            {
                step();
            }

            means[w] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / WindowFrames;
        }

        Array.Sort(means);
        var pointer = pointerOverStrip ? "over the strip" : "in a corner";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"lobby, {machines} machines, pointer {pointer}: best {means[0]:F2} µs a frame, median {means[Windows / 2]:F2} µs ({Windows} windows of {WindowFrames:N0} frames after {WarmUpFrames:N0})"));
        return 0;
    }
}
