using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Outlines of glyphs, baked once per glyph, font size, outline width and sub-pixel phase into one atlas texture,
/// so an outlined run costs one quad per glyph instead of eight offset copies of the text. A baked outline is the
/// union of the eight copies the text would otherwise be drawn at (each sampled as the GPU samples the scaled font
/// atlas), so it looks the same. With the <see cref="OutlineGlyphShader"/> the glyph itself is baked beside its
/// outline (the first channel holds the glyph, the last the outline: see <see cref="OutlineAtlasTexels"/>) and the shader lays one over the other in that same quad; without
/// it the bake holds the outline alone and the text is drawn over it from the font.
/// </summary>
internal sealed unsafe class OutlineGlyphCache : IDisposable
{
    private const int AtlasSize = OutlineGlyphShader.AtlasSize;

    // Phases of a glyph's position inside a pixel that get their own bake, per axis.
    private const int Phases = 4;

    private readonly Font _font;
    private readonly bool _withText;
    private readonly Dictionary<long, Entry> _entries = [];
    private readonly Dictionary<int, int> _glyphIndex = [];
    private byte[] _fontAlpha = [];
    private int _fontWidth;
    private int _fontHeight;
    private byte[] _scratch = new byte[64 * 64 * 4];
    private float[] _coverage = new float[64 * 64];
    private float[] _text = new float[64 * 64];
    private Texture2D _atlas;
    private PixelFormat _format = PixelFormat.UncompressedR8G8B8A8;
    private int _shelfX;
    private int _shelfY;
    private int _shelfHeight;
    private bool _ready;

    // The outline colour of the run being drawn, and the depth that carries it to the shader.
    private RlColor _outline;
    private float _depth;

    /// <param name="font">The font whose glyphs are outlined.</param>
    /// <param name="withText">Whether each bake also holds its glyph, for the outline shader to draw both in one quad.</param>
    public OutlineGlyphCache(Font font, bool withText)
    {
        _font = font;
        _withText = withText;
    }

    /// <summary>Whether a run drawn here already shows its text over the outline.</summary>
    public bool DrawsText => _withText;

    /// <summary>Outline bakes held now.</summary>
    public int Count => _entries.Count;

    /// <summary>Glyph quads drawn since the last <see cref="ResetCounters"/>, outlines and text.</summary>
    public int GlyphQuads { get; private set; }

    /// <summary>Pixels those glyph quads covered (overlaps counted each time).</summary>
    public double GlyphPixels { get; private set; }

    /// <summary>Starts counting a new frame.</summary>
    public void ResetCounters()
    {
        GlyphQuads = 0;
        GlyphPixels = 0;
    }

    /// <summary>Counts the quads <see cref="Rl.DrawTextEx"/> draws for a run, one per visible glyph.</summary>
    public void CountText(string text, float fontSize)
    {
        var scale = fontSize / _font.BaseSize;
        var padding = 2 * _font.GlyphPadding;
        foreach (var rune in text.EnumerateRunes())
        {
            var codepoint = rune.Value;
            if (codepoint is ' ' or '\t' or '\n')
            {
                continue;
            }

            ref var rec = ref _font.Recs[GlyphIndex(codepoint)];
            GlyphQuads++;
            GlyphPixels += (rec.Width + padding) * (rec.Height + padding) * scale * scale;
        }
    }

    /// <summary>
    /// Draws the outline of a run as <see cref="Rl.DrawTextEx"/> would place its glyphs, with the text over it in
    /// <paramref name="textColor"/> when <see cref="DrawsText"/>; false when nothing could be drawn (no atlas).
    /// </summary>
    public bool Draw(string text, Vector2 topLeft, float fontSize, float spacing, RlColor textColor, RlColor color, float width)
    {
        if (!EnsureReady())
        {
            return false;
        }

        var scale = fontSize / _font.BaseSize;
        var sizeKey = (int)MathF.Round(fontSize * 4f);
        var widthKey = (int)MathF.Round(width * 4f);
        var offsetX = 0f;
        var offsetY = 0f;
        Rlgl.SetTexture(_atlas.Id);
        Rlgl.Begin(DrawMode.Quads);
        _outline = color;
        _depth = OutlineGlyphShader.PackedDepth(color);
        var vertexColor = _withText ? textColor : color;
        Rlgl.Color4ub(vertexColor.R, vertexColor.G, vertexColor.B, vertexColor.A);

        foreach (var rune in text.EnumerateRunes())
        {
            var codepoint = rune.Value;
            var index = GlyphIndex(codepoint);
            if (codepoint == '\n')
            {
                offsetY += fontSize + 2f;
                offsetX = 0f;
                continue;
            }

            ref var glyph = ref _font.Glyphs[index];
            ref var rec = ref _font.Recs[index];
            if (codepoint != ' ' && codepoint != '\t')
            {
                var padding = _font.GlyphPadding;
                var x = topLeft.X + offsetX + ((glyph.OffsetX - padding) * scale);
                var y = topLeft.Y + offsetY + ((glyph.OffsetY - padding) * scale);
                DrawGlyph(index, x, y, scale, sizeKey, widthKey, width);
            }

            offsetX += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale + spacing;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        return true;
    }

    public void Dispose()
    {
        if (_atlas.Id != 0)
        {
            Rl.UnloadTexture(_atlas);
            _atlas = default;
        }

        _entries.Clear();
        _ready = false;
    }

    private void DrawGlyph(int index, float x, float y, float scale, int sizeKey, int widthKey, float width)
    {
        var ix = MathF.Floor(x);
        var iy = MathF.Floor(y);
        var phaseX = (int)MathF.Round((x - ix) * Phases);
        var phaseY = (int)MathF.Round((y - iy) * Phases);
        if (phaseX == Phases)
        {
            ix++;
            phaseX = 0;
        }

        if (phaseY == Phases)
        {
            iy++;
            phaseY = 0;
        }

        var key = ((long)index << 40) | ((long)(sizeKey & 0xFFFF) << 24) | ((long)(widthKey & 0xFFF) << 12) | ((long)phaseX << 6) | (long)phaseY;
        if (!_entries.TryGetValue(key, out var entry))
        {
            entry = Bake(index, scale, width, (float)phaseX / Phases, (float)phaseY / Phases);
            _entries[key] = entry;
        }

        if (entry.Width == 0)
        {
            return;
        }

        GlyphQuads++;
        GlyphPixels += entry.Width * entry.Height;

        var left = ix - entry.Margin;
        var top = iy - entry.Margin;
        var right = left + entry.Width;
        var bottom = top + entry.Height;
        var u0 = (float)entry.X / AtlasSize;
        var v0 = (float)entry.Y / AtlasSize;
        var u1 = (float)(entry.X + entry.Width) / AtlasSize;
        var v1 = (float)(entry.Y + entry.Height) / AtlasSize;
        if (Rlgl.CheckRenderBatchLimit(4))
        {
            // The batch was drawn and restarted; the quad mode and texture go with it.
            Rlgl.SetTexture(_atlas.Id);
            Rlgl.Begin(DrawMode.Quads);
        }

        if (_withText)
        {
            u0 = OutlineGlyphShader.PackedU(entry.X, _outline);
            u1 = OutlineGlyphShader.PackedU(entry.X + entry.Width, _outline);
            Rlgl.TexCoord2f(u0, v0);
            Rlgl.Vertex3f(left, top, _depth);
            Rlgl.TexCoord2f(u0, v1);
            Rlgl.Vertex3f(left, bottom, _depth);
            Rlgl.TexCoord2f(u1, v1);
            Rlgl.Vertex3f(right, bottom, _depth);
            Rlgl.TexCoord2f(u1, v0);
            Rlgl.Vertex3f(right, top, _depth);
            return;
        }

        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(left, top);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(left, bottom);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(right, bottom);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(right, top);
    }

    // The union of the eight copies at (±width, ±width) of the glyph's quad, sampled bilinearly like the GPU samples
    // the font atlas when it scales it, at the glyph's phase inside its first pixel.
    private Entry Bake(int index, float scale, float width, float phaseX, float phaseY)
    {
        ref var rec = ref _font.Recs[index];
        var padding = _font.GlyphPadding;
        var srcX = rec.X - padding;
        var srcY = rec.Y - padding;
        var srcW = rec.Width + (2 * padding);
        var srcH = rec.Height + (2 * padding);
        var quadW = srcW * scale;
        var quadH = srcH * scale;
        var margin = (int)MathF.Ceiling(width) + 1;
        var w = (int)MathF.Ceiling(quadW + phaseX) + (2 * margin);
        var h = (int)MathF.Ceiling(quadH + phaseY) + (2 * margin);
        if (w <= 0 || h <= 0 || w > AtlasSize || h > AtlasSize || quadW <= 0f || quadH <= 0f)
        {
            return default;
        }

        if (_coverage.Length < w * h)
        {
            _coverage = new float[Math.Max(w * h, _coverage.Length * 2)];
            _text = new float[_coverage.Length];
            _scratch = new byte[_coverage.Length * 4];
        }

        var clear = _coverage.AsSpan(0, w * h);
        clear.Fill(1f);
        var glyph = _text.AsSpan(0, w * h);
        glyph.Clear();
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var centre = dx == 0 && dy == 0;
                if (centre && !_withText)
                {
                    continue;
                }

                // Where this copy's quad starts, in the bake's pixels.
                var originX = margin + phaseX + (dx * width);
                var originY = margin + phaseY + (dy * width);
                for (var py = 0; py < h; py++)
                {
                    var qy = py + 0.5f - originY;
                    if (qy < 0f || qy >= quadH)
                    {
                        continue;
                    }

                    var ty = srcY + (qy / scale) - 0.5f;
                    var row = py * w;
                    for (var px = 0; px < w; px++)
                    {
                        var qx = px + 0.5f - originX;
                        if (qx < 0f || qx >= quadW)
                        {
                            continue;
                        }

                        var a = Sample(srcX + (qx / scale) - 0.5f, ty);
                        if (centre)
                        {
                            glyph[row + px] = a;
                        }
                        else
                        {
                            clear[row + px] *= 1f - a;
                        }
                    }
                }
            }
        }

        OutlineAtlasTexels.Pack(glyph, clear, _withText, _format, _scratch);

        if (!Reserve(w, h, out var x, out var y))
        {
            return default;
        }

        fixed (byte* p = _scratch)
        {
            Rl.UpdateTextureRec(_atlas, new Rectangle(x, y, w, h), p);
        }

        return new Entry(x, y, w, h, margin);
    }

    // Bilinear coverage of the font atlas at a texel position (texel centres at whole numbers), clamped at its edges.
    private float Sample(float tx, float ty)
    {
        var x0 = (int)MathF.Floor(tx);
        var y0 = (int)MathF.Floor(ty);
        var fx = tx - x0;
        var fy = ty - y0;
        var a00 = Alpha(x0, y0);
        var a10 = Alpha(x0 + 1, y0);
        var a01 = Alpha(x0, y0 + 1);
        var a11 = Alpha(x0 + 1, y0 + 1);
        var top = a00 + ((a10 - a00) * fx);
        var bottom = a01 + ((a11 - a01) * fx);
        return (top + ((bottom - top) * fy)) / 255f;
    }

    private float Alpha(int x, int y)
    {
        x = Math.Clamp(x, 0, _fontWidth - 1);
        y = Math.Clamp(y, 0, _fontHeight - 1);
        return _fontAlpha[(y * _fontWidth) + x];
    }

    private bool Reserve(int w, int h, out int x, out int y)
    {
        if (_shelfX + w > AtlasSize)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }

        if (_shelfY + h > AtlasSize)
        {
            // Full: what is queued still reads the old bakes, so draw it before they are overwritten.
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetTexture(_atlas.Id);
            Rlgl.Begin(DrawMode.Quads);
            _entries.Clear();
            _shelfX = 0;
            _shelfY = 0;
            _shelfHeight = 0;
        }

        x = _shelfX;
        y = _shelfY;
        _shelfX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return true;
    }

    private int GlyphIndex(int codepoint)
    {
        if (!_glyphIndex.TryGetValue(codepoint, out var index))
        {
            index = Rl.GetGlyphIndex(_font, codepoint);
            _glyphIndex[codepoint] = index;
        }

        return index;
    }

    private bool EnsureReady()
    {
        if (_ready)
        {
            return _atlas.Id != 0;
        }

        _ready = true;
        var image = Rl.LoadImageFromTexture(_font.Texture);
        if (image.Data is null)
        {
            return false;
        }

        Rl.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
        _fontWidth = image.Width;
        _fontHeight = image.Height;
        _fontAlpha = new byte[_fontWidth * _fontHeight];
        var rgba = new ReadOnlySpan<byte>(image.Data, _fontWidth * _fontHeight * 4);
        for (var i = 0; i < _fontAlpha.Length; i++)
        {
            _fontAlpha[i] = rgba[(i * 4) + 3];
        }

        Rl.UnloadImage(image);
        _format = OutlineAtlasTexels.FormatFor(Rlgl.GetVersion());
        _atlas = LoadBlankAtlas(_format);
        Rl.SetTextureFilter(_atlas, TextureFilter.Bilinear);
        Rl.SetTextureWrap(_atlas, TextureWrap.Clamp);
        return _atlas.Id != 0;
    }

    // The atlas's pixels are given to the GL once and let go; only the renderer's copy stays.
    private static Texture2D LoadBlankAtlas(PixelFormat format)
    {
        var bytes = (nuint)(AtlasSize * AtlasSize * OutlineAtlasTexels.BytesPerTexel(format));
        var data = NativeMemory.Alloc(bytes);
        try
        {
            OutlineAtlasTexels.FillBlank(new Span<byte>(data, (int)bytes), format);
            var image = new Image { Data = data, Width = AtlasSize, Height = AtlasSize, Mipmaps = 1, Format = format };
            return Rl.LoadTextureFromImage(image);
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }

    private readonly record struct Entry(int X, int Y, int Width, int Height, int Margin);
}
