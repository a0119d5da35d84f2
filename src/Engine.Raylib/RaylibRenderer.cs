using System.Numerics;
using Raylib_cs;
using SlotClient.Art;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using Color = SlotClient.Engine.Mathematics.Color;
using EngineTexture = SlotClient.Engine.Rendering.Texture2D;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Draws the engine's command list in the raylib window: textured and solid quads through rlgl, text in one
/// font, nested scissor clips. The leading commands that repeat the frame before are painted once into a render
/// texture and then shown with one quad (<see cref="StaticPrefixCache"/>); a frame that repeats the one before except in
/// a small part of the screen keeps the whole frame there and paints only that part again; one whose only change lies
/// inside a clip (a slot's turning reels) keeps the layers around that clip there and draws the clip and what lies over
/// it on top of them. A frame stays open after
/// drawing until the back end presents it, so a capture reads exactly the frame just drawn.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private readonly Dictionary<int, GpuTexture> _textures = [];
    private readonly RaylibFont _font;
    private readonly StaticPrefixCache _prefix = new();
    private RenderTexture2D _kept;
    private RenderTexture2D _rippleFrame;
    private RippleShader? _ripple;
    private bool _rippleTried;
    private Rect[] _clips = new Rect[16];
    private int _clipDepth;

    // While only a changed part of the kept frame is painted again: that part, the outermost clip of every command.
    private Rect _baseClip;
    private bool _hasBaseClip;

    // Whether the render texture holds the whole last frame (else at most a prefix of it).
    private bool _wholeKept;

    // Whether the render texture is laid out as the screen (ScreenLayoutTexture), and whether it is being drawn into.
    private bool _keptTopDown;
    private bool _drawingKept;
    private bool _frameOpen;
    private int _skipped;
    private int _quads;
    private double _quadPixels;

    public RaylibRenderer(RaylibFont font)
    {
        _font = font;
        UpdateSize();
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public IFontMetrics Fonts => _font;

    /// <summary>The font text is drawn with.</summary>
    public RaylibFont Font => _font;

    /// <summary>Textures currently uploaded.</summary>
    public int UploadedTextureCount => _textures.Count;

    /// <summary>Name, size and bytes ("name WxH") of every uploaded texture, the largest first.</summary>
    public List<(string Name, long Bytes)> UploadedTextures()
    {
        var list = new List<(string Name, long Bytes)>(_textures.Count);
        foreach (var gpu in _textures.Values)
        {
            list.Add(($"{gpu.Name} {gpu.Texture.Width}x{gpu.Texture.Height}", 4L * gpu.Texture.Width * gpu.Texture.Height));
        }

        list.Sort(static (a, b) => b.Bytes.CompareTo(a.Bytes));
        return list;
    }

    /// <summary>Bytes of pixels the uploaded textures hold in the graphics driver, the render textures included.</summary>
    public long UploadedTextureBytes
    {
        get
        {
            long bytes = RenderTextureBytes(_kept, depth: !_keptTopDown) + RenderTextureBytes(_rippleFrame, depth: true);
            foreach (var gpu in _textures.Values)
            {
                bytes += 4L * gpu.Texture.Width * gpu.Texture.Height;
            }

            return bytes;
        }
    }

    /// <summary>Quads (sprites, images, solid fills) the last frame drew, glyphs not counted.</summary>
    public int LastFrameQuads { get; private set; }

    /// <summary>Glyph quads the last frame drew, outlines included.</summary>
    public int LastFrameGlyphQuads { get; private set; }

    /// <summary>
    /// Pixels the last frame's quads and glyphs covered inside the screen and their clips, every layer counted, as a
    /// multiple of the screen's area: how many times over the frame paints the screen.
    /// </summary>
    public double LastFrameOverdraw { get; private set; }

    /// <summary>Leading commands of the last frame that came from the kept render texture instead of being drawn.</summary>
    public int LastFrameKeptCommands { get; private set; }

    /// <summary>True once the ripple pass compiled (it is compiled at the first question).</summary>
    public bool DrawsScreenEffects => EnsureRipple();

    /// <summary>Whether repeated leading commands are kept in a render texture; on by default.</summary>
    public bool KeepsStaticPrefix { get; set; } = true;

    public void Render(DrawList commands, Color clearColor)
    {
        Present();
        UpdateSize();
        Rl.BeginDrawing();
        _frameOpen = true;

        // Mirrored sprites (negative scale) turn their quads around; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        _quads = 0;
        _quadPixels = 0;
        _font.ResetCounters();
        _font.BeginFrame();
        var span = commands.AsSpan();
        if (commands.ScreenEffect is { Active: true } effect && DrawThroughRipple(span, clearColor, effect))
        {
            FinishFrame();
            return;
        }

        var from = 0;
        var hole = -1;
        if (!KeepsStaticPrefix)
        {
            _prefix.Invalidate();
            _wholeKept = false;
        }
        else
        {
            var prefix = _prefix.Compare(span, clearColor, Width, Height, _font);
            if (_prefix.HasChangedRegion && (_wholeKept || _prefix.ChangedRegionHeld) && EnsureKeptTexture())
            {
                if (_wholeKept)
                {
                    for (var i = 0; i < _prefix.ChangedRegionCount; i++)
                    {
                        RepaintKept(span, clearColor, _prefix.GetChangedRegion(i));
                    }
                }
                else
                {
                    RepaintKept(span, clearColor, new Rect(0f, 0f, Width, Height));
                }

                _wholeKept = true;
                _prefix.KeptWhole();
                from = span.Length;
            }
            else if (_prefix.HasHole && (_prefix.HoleKept || _prefix.HoleHeld) && EnsureKeptTexture())
            {
                if (!_prefix.HoleKept)
                {
                    KeepAroundHole(span, clearColor);
                }
                else
                {
                    for (var i = 0; i < _prefix.HoleOutsideCount; i++)
                    {
                        RepaintKept(span, clearColor, _prefix.GetHoleOutside(i));
                    }
                }

                _wholeKept = false;
                hole = _prefix.HoleStart;
                from = span.Length;
            }
            else
            {
                _wholeKept = false;
                from = KeptPrefix(span, prefix, clearColor);
            }
        }

        if (from == 0)
        {
            Rl.ClearBackground(ToRl(clearColor));
        }
        else
        {
            DrawKept();
        }

        if (hole >= 0)
        {
            // The kept layers stand for every command not drawn again inside the hole.
            _skipped = 0;
            DrawHole(span, hole);
            LastFrameKeptCommands = hole + _skipped;
        }
        else
        {
            LastFrameKeptCommands = from;
            DrawRange(span, from, span.Length);
        }

        FinishFrame();
    }

    private bool EnsureRipple()
    {
        if (!_rippleTried)
        {
            _rippleTried = true;
            _ripple = RippleShader.TryLoad();
        }

        return _ripple is not null;
    }

    private void FinishFrame()
    {
        Rlgl.DrawRenderBatchActive();
        _font.EndFrame();
        LastFrameQuads = _quads;
        LastFrameGlyphQuads = _font.GlyphQuads;
        LastFrameOverdraw = (_quadPixels + _font.GlyphPixels) / Math.Max(1, Width * Height);
    }

    // While a ripple runs the frame is drawn whole into a texture of its own and put on the screen through the ripple;
    // the kept layers are dropped, since the whole picture moves. False when the pass or its texture is not there.
    private bool DrawThroughRipple(ReadOnlySpan<DrawCommand> span, Color clearColor, RippleScreenEffect effect)
    {
        if (!EnsureRipple() || _ripple is null || Width <= 0 || Height <= 0)
        {
            return false;
        }

        if (_rippleFrame.Id == 0 || _rippleFrame.Texture.Width != Width || _rippleFrame.Texture.Height != Height)
        {
            if (_rippleFrame.Id != 0)
            {
                Rl.UnloadRenderTexture(_rippleFrame);
            }

            _rippleFrame = Rl.LoadRenderTexture(Width, Height);
            if (_rippleFrame.Id == 0)
            {
                _ripple.Dispose();
                _ripple = null;
                return false;
            }
        }

        _prefix.Invalidate();
        _wholeKept = false;
        Rl.BeginTextureMode(_rippleFrame);
        Rl.ClearBackground(ToRl(clearColor));
        DrawRange(span, 0, span.Length);
        Rlgl.DrawRenderBatchActive();
        Rl.EndTextureMode();
        _font.EndFrame();
        var gradient = effect.Gradient is { } texture ? Resolve(texture) : 0u;
        _ripple.Draw(_rippleFrame, effect, gradient, Width, Height);
        _quads++;
        _quadPixels += (double)Width * Height;
        _font.BeginFrame();
        LastFrameKeptCommands = 0;
        return true;
    }

    /// <summary>Shows the frame drawn last (swap, frame pacing and event polling happen here); false when none was open.</summary>
    public bool Present()
    {
        if (!_frameOpen)
        {
            return false;
        }

        _frameOpen = false;
        Rl.EndDrawing();
        return true;
    }

    public void ReleaseTexture(int textureId)
    {
        if (_textures.Remove(textureId, out var gpu))
        {
            Rl.UnloadTexture(gpu.Texture);
        }
    }

    public int ReleaseCollectedTextures()
    {
        var released = 0;
        foreach (var (id, gpu) in _textures)
        {
            if (!gpu.Owner.TryGetTarget(out _))
            {
                _textures.Remove(id);
                Rl.UnloadTexture(gpu.Texture);
                released++;
            }
        }

        return released;
    }

    public PixelImage CaptureScreen()
    {
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (image.Data is null || image.Width <= 0 || image.Height <= 0)
            {
                return new PixelImage(Math.Max(1, Width), Math.Max(1, Height));
            }

            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                Rl.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            }

            var result = new PixelImage(image.Width, image.Height);
            new ReadOnlySpan<byte>(image.Data, result.Pixels.Length).CopyTo(result.Pixels);
            return result;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    /// <summary>Releases every uploaded texture.</summary>
    public void Dispose()
    {
        if (_kept.Id != 0)
        {
            Rl.UnloadRenderTexture(_kept);
            _kept = default;
        }

        if (_rippleFrame.Id != 0)
        {
            Rl.UnloadRenderTexture(_rippleFrame);
            _rippleFrame = default;
        }

        _ripple?.Dispose();
        _ripple = null;
        _prefix.Invalidate();
        foreach (var gpu in _textures.Values)
        {
            Rl.UnloadTexture(gpu.Texture);
        }

        _textures.Clear();
    }

    internal void UpdateSize()
    {
        Width = Rl.GetScreenWidth();
        Height = Rl.GetScreenHeight();
    }

    private void DrawRange(ReadOnlySpan<DrawCommand> span, int from, int to)
    {
        _clipDepth = 0;
        if (_hasBaseClip)
        {
            ApplyClip(_baseClip);
        }

        for (var i = from; i < to; i++)
        {
            ref readonly var command = ref span[i];
            switch (command.Kind)
            {
                case DrawKind.Quad:
                    if (!_hasBaseClip || MayTouchBase(in command))
                    {
                        DrawQuad(in command);
                    }
                    else
                    {
                        _skipped++;
                    }

                    break;
                case DrawKind.Text:
                    if (!_hasBaseClip || MayTouchBase(in command))
                    {
                        DrawText(in command);
                    }
                    else
                    {
                        _skipped++;
                    }

                    break;
                case DrawKind.PushClip:
                    PushClip(command.Clip);
                    break;
                case DrawKind.PopClip:
                    PopClip();
                    break;
            }
        }

        if (_clipDepth > 0 || _hasBaseClip)
        {
            _clipDepth = 0;
            Rl.EndScissorMode();
        }
    }

    // How many leading commands the kept render texture stands for this frame (painting it anew when a steady
    // prefix is not kept yet); 0 when the frame is drawn whole.
    private int KeptPrefix(ReadOnlySpan<DrawCommand> span, int prefix, Color clearColor)
    {
        if (!_prefix.CanKeep)
        {
            return _prefix.CachedCount;
        }

        if (!EnsureKeptTexture())
        {
            return 0;
        }

        BeginKept();
        Rl.ClearBackground(ToRl(clearColor));
        DrawRange(span, 0, prefix);
        Rlgl.DrawRenderBatchActive();
        EndKept();
        _prefix.Kept(prefix);
        return prefix;
    }

    // Paints the layers around the hole into the kept render texture: the whole frame, then inside the hole's part of
    // the screen only the commands before the hole's first. Nothing outside that part changes while the hole holds, and
    // inside it a frame draws from the hole's first command on over the back layers' pixels.
    private void KeepAroundHole(ReadOnlySpan<DrawCommand> span, Color clearColor)
    {
        BeginKept();
        Rl.ClearBackground(ToRl(clearColor));
        DrawRange(span, 0, span.Length);
        Rlgl.DrawRenderBatchActive();
        PaintRegion(span, _prefix.HoleStart, clearColor, _prefix.HoleRegion);
        EndKept();
        _prefix.KeptHole();
    }

    // Over the kept layers, cut to the hole's part of the screen: every command from the hole's first on that may reach
    // inside it.
    private void DrawHole(ReadOnlySpan<DrawCommand> span, int hole)
    {
        var scissor = _prefix.HoleRegion;
        if (scissor.Width <= 0f || scissor.Height <= 0f)
        {
            return;
        }

        _baseClip = scissor;
        _hasBaseClip = true;
        DrawRange(span, hole, span.Length);
        _hasBaseClip = false;
    }

    // Whether a command may paint inside the part being painted again: the rectangle its pixels lie in (a pixel is
    // drawn when its centre lies inside the quad, so a quad that only meets the part's edge paints nothing there).
    private bool MayTouchBase(in DrawCommand command) =>
        !QuadBounds.TryOf(in command, _font, out var box) || (box.Width > 0f && box.Overlaps(_baseClip));

    // A render texture of the screen's size; false where there is none (every frame is then drawn whole, as without
    // the cache).
    private bool EnsureKeptTexture()
    {
        if (Width <= 0 || Height <= 0)
        {
            return false;
        }

        if (_kept.Id == 0 || _kept.Texture.Width != Width || _kept.Texture.Height != Height)
        {
            if (_kept.Id != 0)
            {
                Rl.UnloadRenderTexture(_kept);
            }

            _keptTopDown = ScreenLayoutTexture.TryLoad(Width, Height, out _kept);
            if (!_keptTopDown)
            {
                _kept = Rl.LoadRenderTexture(Width, Height);
            }

            if (_kept.Id == 0)
            {
                KeepsStaticPrefix = false;
                _prefix.Invalidate();
                return false;
            }
        }

        return true;
    }

    // Paints the frame's commands into the kept render texture, inside the region only (the scissor also bounds the
    // clear), so the texture holds this frame whole.
    private void RepaintKept(ReadOnlySpan<DrawCommand> span, Color clearColor, Rect region)
    {
        if (region.Width <= 0f || region.Height <= 0f)
        {
            return;
        }

        BeginKept();
        PaintRegion(span, span.Length, clearColor, region);
        EndKept();
    }

    // Clears the region of the target drawn into and paints the leading commands again inside it only.
    private void PaintRegion(ReadOnlySpan<DrawCommand> span, int count, Color clearColor, Rect region)
    {
        if (region.Width <= 0f || region.Height <= 0f)
        {
            return;
        }

        _baseClip = region;
        _hasBaseClip = true;
        ApplyClip(region);
        Rl.ClearBackground(ToRl(clearColor));
        DrawRange(span, 0, count);
        _hasBaseClip = false;
        Rlgl.DrawRenderBatchActive();
    }

    // The kept pixels replace the cleared screen exactly: copied framebuffer to framebuffer, without blending or
    // sampling (the render texture's alpha after translucent layers is not the coverage a blend would need, and the
    // software renderer copies rows faster than it fills a textured quad). Both hold their rows the same way up.
    private void DrawKept()
    {
        Rlgl.DrawRenderBatchActive();
        FramebufferBlit.ToScreen(_kept.Id, Width, Height, _keptTopDown);
        _quads++;
        _quadPixels += (double)Width * Height;
    }

    private void DrawQuad(in DrawCommand command)
    {
        uint textureId;
        Rect uv;
        if (command.Texture is { } texture)
        {
            textureId = Resolve(texture);
            uv = command.Uv;
        }
        else
        {
            textureId = Rlgl.GetTextureIdDefault();
            uv = new Rect(0f, 0f, 1f, 1f);
        }

        CountQuad(in command);
        var color = ToRl(command.Color);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);

        // Corners come lower-left, upper-left, upper-right, lower-right; raylib's own quads run
        // upper-left, lower-left, lower-right, upper-right. The UV rectangle may be flipped (negative size).
        Rlgl.TexCoord2f(uv.XMin, uv.YMin);
        Rlgl.Vertex2f(command.P1.X, command.P1.Y);
        Rlgl.TexCoord2f(uv.XMin, uv.YMax);
        Rlgl.Vertex2f(command.P0.X, command.P0.Y);
        Rlgl.TexCoord2f(uv.XMax, uv.YMax);
        Rlgl.Vertex2f(command.P3.X, command.P3.Y);
        Rlgl.TexCoord2f(uv.XMax, uv.YMin);
        Rlgl.Vertex2f(command.P2.X, command.P2.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void CountQuad(in DrawCommand command)
    {
        var bounds = QuadBounds.Of(in command);
        var clip = _clipDepth > 0 ? _clips[_clipDepth - 1] : _hasBaseClip ? _baseClip : new Rect(0f, 0f, Width, Height);
        var w = MathF.Min(bounds.XMax, clip.XMax) - MathF.Max(bounds.XMin, clip.XMin);
        var h = MathF.Min(bounds.YMax, clip.YMax) - MathF.Max(bounds.YMin, clip.YMin);
        _quads++;
        if (w > 0f && h > 0f)
        {
            _quadPixels += w * h;
        }
    }

    private void DrawText(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.FontSize <= 0f)
        {
            return;
        }

        // Whole pixels keep filtered glyphs from smearing across two columns.
        var position = new Vector2(MathF.Round(command.P0.X), MathF.Round(command.P0.Y));
        var color = ToRl(command.Color);
        if (command.OutlineWidth > 0f && command.OutlineColor.A > 0f)
        {
            _font.DrawOutlined(command.Text, position, command.FontSize, color, ToRl(command.OutlineColor), command.OutlineWidth);
        }
        else
        {
            _font.Draw(command.Text, position, command.FontSize, color);
        }
    }

    private void PushClip(Rect clip)
    {
        var screen = _hasBaseClip ? _baseClip : new Rect(0f, 0f, Width, Height);
        var rect = _clipDepth > 0 ? _clips[_clipDepth - 1].Intersect(clip) : screen.Intersect(clip);
        if (_clipDepth == _clips.Length)
        {
            Array.Resize(ref _clips, _clips.Length * 2);
        }

        _clips[_clipDepth++] = rect;
        ApplyClip(rect);
    }

    private void PopClip()
    {
        if (_clipDepth == 0)
        {
            return;
        }

        _clipDepth--;
        if (_clipDepth > 0)
        {
            ApplyClip(_clips[_clipDepth - 1]);
        }
        else if (_hasBaseClip)
        {
            ApplyClip(_baseClip);
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    private void ApplyClip(Rect rect)
    {
        var x0 = (int)MathF.Round(rect.XMin);
        var y0 = (int)MathF.Round(rect.YMin);
        var x1 = (int)MathF.Round(rect.XMax);
        var y1 = (int)MathF.Round(rect.YMax);

        // Flushes what was drawn under the previous clip before the new one takes effect.
        if (_drawingKept && _keptTopDown)
        {
            ScreenLayoutTexture.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        else
        {
            Rl.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
    }

    // Drawing into the kept render texture, upside down when it is laid out as the screen.
    private void BeginKept()
    {
        if (_keptTopDown)
        {
            ScreenLayoutTexture.BeginDrawing(_kept);
        }
        else
        {
            Rl.BeginTextureMode(_kept);
        }

        _drawingKept = true;
    }

    private void EndKept()
    {
        if (_keptTopDown)
        {
            ScreenLayoutTexture.EndDrawing();
        }
        else
        {
            Rl.EndTextureMode();
        }

        _drawingKept = false;
    }

    private uint Resolve(EngineTexture texture)
    {
        if (_textures.TryGetValue(texture.Id, out var gpu))
        {
            if (gpu.Version == texture.Version && gpu.Filter == texture.FilterMode)
            {
                return gpu.Texture.Id;
            }

            if (gpu.Version != texture.Version)
            {
                if (gpu.Texture.Width == texture.Width && gpu.Texture.Height == texture.Height)
                {
                    fixed (byte* pixels = texture.Image.Pixels)
                    {
                        Rl.UpdateTexture(gpu.Texture, pixels);
                    }
                }
                else
                {
                    Rl.UnloadTexture(gpu.Texture);
                    gpu.Texture = Upload(texture);
                }

                gpu.Version = texture.Version;
            }

            gpu.Filter = texture.FilterMode;
            Rl.SetTextureFilter(gpu.Texture, ToRl(texture.FilterMode));
            _textures[texture.Id] = gpu;
            return gpu.Texture.Id;
        }

        gpu = new GpuTexture { Texture = Upload(texture), Version = texture.Version, Filter = texture.FilterMode, Name = texture.Name, Owner = new WeakReference<EngineTexture>(texture) };
        Rl.SetTextureFilter(gpu.Texture, ToRl(texture.FilterMode));
        _textures[texture.Id] = gpu;

        // The driver holds the pixels now; a texture that can make them again need not keep its own.
        texture.ReleasePixels();
        return gpu.Texture.Id;
    }

    private static RlTexture Upload(EngineTexture texture)
    {
        fixed (byte* pixels = texture.Image.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var uploaded = Rl.LoadTextureFromImage(image);

            // Sprites are cut from atlases; repeating would bleed the opposite edge into filtered borders.
            Rl.SetTextureWrap(uploaded, TextureWrap.Clamp);
            return uploaded;
        }
    }

    // A render texture's colour buffer and, when it has one (raylib's own have, a screen-laid-out one has not), its depth
    // buffer, four bytes a pixel each.
    private static long RenderTextureBytes(RenderTexture2D target, bool depth) =>
        target.Id == 0 ? 0 : (depth ? 8L : 4L) * target.Texture.Width * target.Texture.Height;

    private static TextureFilter ToRl(FilterMode mode) => mode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear;

    private static RlColor ToRl(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }

    private struct GpuTexture
    {
        public RlTexture Texture;
        public string Name;

        // The texture this copy was made from, held weakly: one the game dropped without destroying it is released
        // once a collection has found it gone.
        public WeakReference<EngineTexture> Owner;
        public int Version;
        public FilterMode Filter;
    }
}
