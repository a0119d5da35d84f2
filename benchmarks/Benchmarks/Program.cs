/*
 * Entry point of the benchmark program: the first argument picks a tool, and anything unmatched
 * goes to BenchmarkDotNet. The allocation check is built here: each Measure method sets up a
 * scene, runs its frames, prints the bytes a frame allocated and returns true for a failure, which
 * RunAllocationCheck turns into exit code 1. Contact sheets, lobby timing and picture comparison
 * are handed to their own classes, whose result becomes the exit code.
 */
using BenchmarkDotNet.Running;

namespace SlotClient.Benchmarks;

internal static class Program
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1000;

    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--alloc-check")
        {
            return RunAllocationCheck();
        }

        if (args.Length == 2 && args[0] == "--contact-sheets")
        {
            return ContactSheets.Run(args[1]);
        }

        // The number of machines is required and must parse as an integer. A third argument other
        // than "strip" leaves the pointer in the corner.
        if (args.Length is 2 or 3 && args[0] == "--lobby-frame-windows")
        {
            return LobbyFrameWindows.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), args.Length == 3 && args[2] == "strip");
        }

        if (args.Length is 3 or 4 && args[0] == "--compare-png")
        {
            var share = args.Length == 4 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : ScreenshotComparison.DefaultMaxDifferingShare;
            return ScreenshotComparison.Run(args[1], args[2], share);
        }

        // A tool's name with the wrong number of arguments also ends up here, as the checks above
        // test both.
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }

    /// <summary>Steady-state frames must not touch the managed heap; a quick check that needs no full benchmark run.</summary>
    private static int RunAllocationCheck()
    {
        // The single | does not short-circuit, so the later scenes are still measured and printed
        // after one has failed.
        var failed = MeasureScene(withInterface: false) | MeasureScene(withInterface: true) | MeasureSpinningReels();
        failed |= MeasureLobby() | MeasureSlot(spinning: false) | MeasureSlot(spinning: true);
        return failed ? 1 : 0;
    }

    private static bool MeasureSpinningReels()
    {
        using var scene = new SpinningReelsScene();
        var bytesPerFrame = BytesPerFrame(scene.Step);
        // Read after the measured frames: reels that had stopped would give a low figure for the
        // wrong reason, so that counts as a failure too.
        var spinning = scene.AllSpinning;
        Console.WriteLine($"five spinning reels: bytes per frame: {bytesPerFrame}{(spinning ? string.Empty : " (the reels had stopped)")}");
        return bytesPerFrame > 0 || !spinning;
    }

    /// <summary>
    /// The lobby polls the jackpots over the network every 5 s; its frames are measured in windows between two
    /// polls (the request and its parsed answer allocate, as any network round trip does).
    /// </summary>
    private static bool MeasureLobby()
    {
        const int Windows = 4;
        // 240 frames are 4 s. With the 30 frames SkipJackpotPoll runs after a poll that makes 4.5
        // s, inside the 5 s gap; a longer window could take in the next poll.
        const int WindowFrames = 240;
        using var scene = new LobbyFrameScene(pointerOverStrip: true);
        Action step = scene.Step;
        var allocated = 0L;
        for (var window = 0; window < Windows; window++)
        {
            scene.SkipJackpotPoll();
            // Taken after the skip, so the poll's own allocations stay out of the sum.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < WindowFrames; i++)
            {
                step();
            }

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        const int Frames = Windows * WindowFrames;
        // Rounded up over the 960 frames: a single byte in total still gives 1.
        var bytesPerFrame = (allocated + Frames - 1) / Frames;
        Console.WriteLine($"lobby with its panels ({LobbyFrameScene.IconCount} machines), between jackpot polls: bytes per frame: {bytesPerFrame}");
        return bytesPerFrame > 0;
    }

    private static bool MeasureSlot(bool spinning)
    {
        using var scene = new SlotFrameScene(spinning);
        var bytesPerFrame = BytesPerFrame(scene.Step);
        // The state must have held to the end of the run, or the figure describes something else
        // and the check fails.
        var settled = spinning ? scene.AllSpinning : scene.AllIdle;
        var state = spinning ? "spinning" : "at rest";
        Console.WriteLine($"slot with its panels, {state}: bytes per frame: {bytesPerFrame}{(settled ? string.Empty : " (the reels left that state)")}");
        return bytesPerFrame > 0 || !settled;
    }

    private static bool MeasureScene(bool withInterface)
    {
        using var scene = new FrameScene(withInterface);
        var bytesPerFrame = BytesPerFrame(scene.Step);
        Console.WriteLine($"{(withInterface ? "sprites, UI and tweens" : "sprites")}: bytes per frame: {bytesPerFrame}");
        return bytesPerFrame > 0;
    }

    /// <summary>The managed bytes one steady-state frame allocates, after a warm-up; the delegate is made before either loop.</summary>
    private static long BytesPerFrame(Action step)
    {
        // Lets first-use costs, such as compiling methods and growing buffers, fall before the
        // count starts.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            step();
        }

        // Counts this thread's allocations, so work a step hands to another thread is not in the
        // figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            step();
        }

        // Rounded up, so a few bytes spread over many frames still fail the check.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // For 1,000 frames, 0 bytes give 0, 1 byte gives 1 and 1,001 bytes give 2.
        return (allocated + MeasuredFrames - 1) / MeasuredFrames;
    }
}
