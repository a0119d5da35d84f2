using SlotClient.Art;
using SlotClient.Engine.Imaging;
using SlotClient.Engine.Rendering;

namespace SlotClient.Benchmarks;

/// <summary>
/// Compares two screenshots of the same screen pixel by pixel: how many pixels differ by more than a tolerance in
/// any channel, and the mean difference; fails when the share of differing pixels is above a limit. Writes
/// the differing pixels in red over a dimmed copy beside the second file (<c>NAME.diff.png</c>).
/// </summary>
internal static class ScreenshotComparison
{
    /// <summary>Channel difference (0-255) below which two pixels count as the same.</summary>
    public const int DefaultChannelTolerance = 24;

    /// <summary>Share of pixels that may differ by more than the tolerance.</summary>
    public const double DefaultMaxDifferingShare = 0.01;

    /// <summary>Compares <paramref name="before"/> with <paramref name="after"/>; exit code 0 when they match.</summary>
    public static int Run(string before, string after, double maxShare)
    {
        var a = PngDecoder.Decode(File.ReadAllBytes(before));
        var b = PngDecoder.Decode(File.ReadAllBytes(after));
        if (a.Width != b.Width || a.Height != b.Height)
        {
            Console.WriteLine($"{before} is {a.Width}x{a.Height}, {after} is {b.Width}x{b.Height}: not comparable");
            return 1;
        }

        var differing = 0;
        var sum = 0L;
        var largest = 0;
        var diff = new PixelImage(a.Width, a.Height);
        var pa = a.Pixels;
        var pb = b.Pixels;
        for (var i = 0; i < pa.Length; i += 4)
        {
            var worst = 0;
            for (var c = 0; c < 3; c++)
            {
                var d = Math.Abs(pa[i + c] - pb[i + c]);
                sum += d;
                worst = Math.Max(worst, d);
            }

            largest = Math.Max(largest, worst);
            var grey = (byte)((pa[i] + pa[i + 1] + pa[i + 2]) / 12);
            diff.Pixels[i] = worst > DefaultChannelTolerance ? (byte)255 : grey;
            diff.Pixels[i + 1] = grey;
            diff.Pixels[i + 2] = grey;
            diff.Pixels[i + 3] = 255;
            if (worst > DefaultChannelTolerance)
            {
                differing++;
            }
        }

        var pixels = a.Width * a.Height;
        var share = (double)differing / pixels;
        var mean = (double)sum / (pixels * 3);
        var passed = share <= maxShare;
        var diffPath = Path.ChangeExtension(after, ".diff.png");
        PngEncoder.Save(diff, diffPath);
        Console.WriteLine($"{after} against {before}: {differing} of {pixels} pixels ({share:P2}) differ by more than {DefaultChannelTolerance}, mean difference {mean:0.00}, largest {largest}: {(passed ? "same" : "DIFFERENT")}");
        return passed ? 0 : 1;
    }
}
