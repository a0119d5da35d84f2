using System.Numerics;

namespace SlotClient.Art.Tests.Symbols;

/// <summary>
/// A picture as a line drawing, colours left out: the pixels where neighbours differ (outlines, edges between parts),
/// so the same drawing filled in other colours keeps its lines. Kept as bits, with the lines grown by a pixel beside
/// them, so two drawings compare in a few hundred words.
/// </summary>
internal sealed class LineDrawing
{
    private const int Step = 48;

    private readonly ulong[] _lines;
    private readonly ulong[] _near;
    private readonly int _count;

    private LineDrawing(ulong[] lines, ulong[] near)
    {
        _lines = lines;
        _near = near;
        _count = lines.Sum(word => BitOperations.PopCount(word));
    }

    /// <summary>The lines of a straight RGBA picture <paramref name="size"/> pixels square.</summary>
    public static LineDrawing Of(byte[] pixels, int size)
    {
        int At(int x, int y, int c) => pixels[(((y * size) + x) * 4) + c] * pixels[(((y * size) + x) * 4) + 3] / 255;
        var words = ((size * size) + 63) / 64;
        var lines = new ulong[words];
        var near = new ulong[words];
        for (var y = 0; y < size - 1; y++)
        {
            for (var x = 0; x < size - 1; x++)
            {
                var step = 0;
                for (var c = 0; c < 4; c++)
                {
                    step = Math.Max(step, Math.Max(Math.Abs(At(x, y, c) - At(x + 1, y, c)), Math.Abs(At(x, y, c) - At(x, y + 1, c))));
                }

                if (step < Step)
                {
                    continue;
                }

                Set(lines, (y * size) + x);
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx >= 0 && ny >= 0 && nx < size && ny < size)
                        {
                            Set(near, (ny * size) + nx);
                        }
                    }
                }
            }
        }

        return new LineDrawing(lines, near);
    }

    /// <summary>The share of both drawings' lines that have no line of the other within a pixel.</summary>
    public float DistanceTo(LineDrawing other)
    {
        var alone = 0;
        for (var i = 0; i < _lines.Length; i++)
        {
            alone += BitOperations.PopCount(_lines[i] & ~other._near[i]) + BitOperations.PopCount(other._lines[i] & ~_near[i]);
        }

        var lines = _count + other._count;
        return lines == 0 ? 0f : alone / (float)lines;
    }

    private static void Set(ulong[] bits, int index) => bits[index >> 6] |= 1UL << (index & 63);
}
