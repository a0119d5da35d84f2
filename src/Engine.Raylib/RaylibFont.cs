using System.Numerics;
using System.Text;
using Raylib_cs;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Rendering;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// The one font the window draws text with, rasterised once at a large size with Latin and Cyrillic glyphs and
/// scaled with bilinear filtering; measurement goes through the same font, so layout matches what is drawn.
/// </summary>
public sealed unsafe class RaylibFont : IFontMetrics, IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at; smaller text is filtered down from it.</summary>
    public const int BaseSize = 64;

    /// <summary>Characters outside the ranges that the game's texts use (currency, dashes, quotes, bullets).</summary>
    public const string ExtraCharacters = "₽…•—–«»№";

    private readonly Font _font;
    private readonly bool _builtIn;
    private readonly OutlineGlyphCache _outlines;
    private readonly OutlineGlyphShader? _shader;
    private byte[] _utf8 = new byte[256];

    /// <summary>Loads the font file, or uses raylib's built-in font (Latin only) when the path is null or unreadable.</summary>
    public RaylibFont(string? path)
    {
        var fallback = Rl.GetFontDefault();
        if (path is not null)
        {
            var codepoints = Codepoints();
            fixed (int* cp = codepoints)
            {
                var pathBytes = Utf8Z(path);
                fixed (byte* p = pathBytes)
                {
                    _font = Rl.LoadFontEx((sbyte*)p, BaseSize, cp, codepoints.Length);
                }
            }

            if (_font.Texture.Id != 0 && _font.Texture.Id != fallback.Texture.Id && _font.GlyphCount > 0)
            {
                Rl.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
                FilePath = path;
                _shader = OutlineGlyphShader.TryLoad();
                _outlines = new OutlineGlyphCache(_font, _shader is not null);
                Log.Info($"[Fonts] Loaded {path} ({_font.GlyphCount} glyphs at {BaseSize} px).");
                return;
            }

            Log.Warning($"[Fonts] Could not load {path}; falling back to the built-in font (Latin only).");
        }

        _font = fallback;
        _builtIn = true;
        _shader = OutlineGlyphShader.TryLoad();
        _outlines = new OutlineGlyphCache(_font, _shader is not null);
    }

    /// <summary>The file the glyphs came from; null for the built-in font.</summary>
    public string? FilePath { get; }

    /// <summary>Whether this is raylib's built-in bitmap font (no Cyrillic).</summary>
    public bool IsBuiltIn => _builtIn;

    /// <summary>The code points rasterised: printable ASCII, Latin-1, Cyrillic and <see cref="ExtraCharacters"/>.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>(0x5F + 0x60 + 0x100 + ExtraCharacters.Length);
        AddRange(list, 0x20, 0x7E);
        AddRange(list, 0xA0, 0xFF);
        AddRange(list, 0x400, 0x4FF);
        foreach (var c in ExtraCharacters)
        {
            if (!list.Contains(c))
            {
                list.Add(c);
            }
        }

        return [.. list];
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty || fontSize <= 0f)
        {
            return 0f;
        }

        Encode(text);
        fixed (byte* p = _utf8)
        {
            return Rl.MeasureTextEx(_font, (sbyte*)p, fontSize, Spacing(fontSize)).X;
        }
    }

    /// <summary>Distance between baselines; a glyph row is <paramref name="fontSize"/> tall, the rest is leading.</summary>
    public float LineHeight(float fontSize) => fontSize * 1.15f;

    /// <summary>Draws a run of text with its top-left at a screen point.</summary>
    internal void Draw(string text, Vector2 topLeft, float fontSize, RlColor color)
    {
        _outlines.CountText(text, fontSize);
        Encode(text);
        fixed (byte* p = _utf8)
        {
            Rl.DrawTextEx(_font, (sbyte*)p, topLeft, fontSize, Spacing(fontSize), color);
        }
    }

    /// <summary>Outline bakes held now.</summary>
    public int OutlineBakeCount => _outlines.Count;

    /// <summary>Glyph quads drawn since the last <see cref="ResetCounters"/>, outlines and text.</summary>
    public int GlyphQuads => _outlines.GlyphQuads;

    /// <summary>Pixels those glyph quads covered.</summary>
    public double GlyphPixels => _outlines.GlyphPixels;

    /// <summary>Starts counting a new frame.</summary>
    public void ResetCounters() => _outlines.ResetCounters();

    /// <summary>
    /// Draws the text over an outline as wide as the text drawn at its eight neighbouring offsets would make it: one
    /// baked quad per glyph that shows both under the outline shader, or the outline's quads and then the text.
    /// </summary>
    internal void DrawOutlined(string text, Vector2 topLeft, float fontSize, RlColor color, RlColor outline, float width)
    {
        if (!_outlines.Draw(text, topLeft, fontSize, Spacing(fontSize), color, outline, width) || !_outlines.DrawsText)
        {
            Draw(text, topLeft, fontSize, color);
        }
    }

    /// <summary>Whether outlined glyphs are drawn in one quad each by the outline shader.</summary>
    public bool OutlinesInOneQuad => _outlines.DrawsText;

    /// <summary>
    /// Starts drawing a frame with the outline shader (a no-op without it); one shader for the whole frame, so outlined
    /// runs and everything else share the batch.
    /// </summary>
    internal void BeginFrame() => _shader?.Begin();

    /// <summary>Ends what <see cref="BeginFrame"/> started.</summary>
    internal void EndFrame() => _shader?.End();

    public void Dispose()
    {
        _outlines.Dispose();
        _shader?.Dispose();
        if (!_builtIn)
        {
            Rl.UnloadFont(_font);
        }
    }

    // The built-in bitmap font has no advance spacing of its own; raylib spaces it by a tenth of the size.
    private float Spacing(float fontSize) => _builtIn ? fontSize * 0.1f : 0f;

    private void Encode(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed)
        {
            _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        }

        var length = Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[length] = 0;
    }

    private static byte[] Utf8Z(string text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            list.Add(c);
        }
    }
}
