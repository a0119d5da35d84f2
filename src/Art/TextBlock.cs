namespace SlotClient.Art;

/// <summary>Lines of bitmap-font text at a pixel scale, centred line by line, usable as a distance shape.</summary>
internal sealed class TextBlock
{
    private readonly bool[,] _cells;
    private readonly int _columns;
    private readonly int _rows;

    public TextBlock(IReadOnlyList<string> lines, float scale)
    {
        Lines = lines;
        Scale = MathF.Max(1f, scale);
        for (var i = 0; i < lines.Count; i++)
        {
            _columns = Math.Max(_columns, BitmapFont.MeasureCells(lines[i]));
        }

        _rows = lines.Count == 0 ? 0 : ((lines.Count - 1) * BitmapFont.LineAdvance) + BitmapFont.GlyphHeight;
        _cells = new bool[Math.Max(1, _columns), Math.Max(1, _rows)];
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var offset = (_columns - BitmapFont.MeasureCells(line)) / 2;
            for (var c = 0; c < line.Length; c++)
            {
                for (var gy = 0; gy < BitmapFont.GlyphHeight; gy++)
                {
                    for (var gx = 0; gx < BitmapFont.GlyphWidth; gx++)
                    {
                        if (BitmapFont.IsSet(line[c], gx, gy))
                        {
                            _cells[offset + (c * BitmapFont.Advance) + gx, (l * BitmapFont.LineAdvance) + gy] = true;
                        }
                    }
                }
            }
        }
    }

    public IReadOnlyList<string> Lines { get; }

    /// <summary>Pixels per font cell; whole numbers keep cells crisp, small labels may use fractions.</summary>
    public float Scale { get; }

    /// <summary>Size in pixels.</summary>
    public float Width => _columns * Scale;

    public float Height => _rows * Scale;

    /// <summary>The text as a shape with its top-left at a pixel, for outlines up to a reach in pixels.</summary>
    public Sdf At(float left, float top, float reach)
    {
        var search = (int)MathF.Ceiling(reach / Scale) + 1;
        var far = (search + 1f) * Scale;
        return (x, y) =>
        {
            var u = (x - left) / Scale;
            var v = (y - top) / Scale;
            var cu = (int)MathF.Floor(u);
            var cv = (int)MathF.Floor(v);
            var best = float.MaxValue;
            for (var j = Math.Max(0, cv - search); j <= Math.Min(_rows - 1, cv + search); j++)
            {
                for (var i = Math.Max(0, cu - search); i <= Math.Min(_columns - 1, cu + search); i++)
                {
                    if (!_cells[i, j])
                    {
                        continue;
                    }

                    var qx = MathF.Abs(u - i - 0.5f) - 0.5f;
                    var qy = MathF.Abs(v - j - 0.5f) - 0.5f;
                    var outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
                    best = MathF.Min(best, outside + MathF.Min(MathF.Max(qx, qy), 0f));
                }
            }

            return best == float.MaxValue ? far : best * Scale;
        };
    }

    /// <summary>The text centred on a point, snapped to whole pixels so cells stay crisp.</summary>
    public Sdf CentredAt(float cx, float cy, float reach) => At(MathF.Round(cx - (Width * 0.5f)), MathF.Round(cy - (Height * 0.5f)), reach);
}
