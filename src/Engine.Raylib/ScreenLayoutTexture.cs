using System.Runtime.InteropServices;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// A render texture whose pixels lie in memory as a window's usually do: blue, green, red, alpha in each pixel, the top
/// row first. What is drawn into it goes through OpenGL's upper-left clip origin (<see cref="BeginDrawing"/>), which
/// turns the picture over together with the rule for pixels on a shared edge, so its pixels are the ones drawing on the
/// screen gives, and it is copied back with a flip. A software renderer (Mesa's llvmpipe) then copies it onto the screen
/// row by row, where a texture laid out the usual way is drawn onto the screen as a textured quad by every rasterizer
/// thread. Raylib makes its render textures red-first and knows no clip origin, so both come from the system's OpenGL
/// library here; where that library, OpenGL 4.5 or the framebuffer is not there, there is no such texture and the
/// caller takes raylib's own.
/// </summary>
internal static unsafe class ScreenLayoutTexture
{
    // OpenGL's names for the 2D target, the unsized four-channel format and the blue-first pixel order of bytes.
    private const int Texture2DTarget = 0x0DE1;
    private const int RgbaFormat = 0x1908;
    private const int BgraOrder = 0x80E1;
    private const int UnsignedByte = 0x1401;
    private const int VersionName = 0x1F02;
    private const int LowerLeft = 0x8CA1;
    private const int UpperLeft = 0x8CA2;
    private const int NegativeOneToOne = 0x935E;

    private static bool _looked;
    private static delegate* unmanaged[Stdcall]<int, int, int, int, int, int, int, int, void*, void> _texImage2D;
    private static delegate* unmanaged[Stdcall]<int, int, void> _clipControl;

    /// <summary>
    /// Makes a render texture of that size laid out as described above; false (and no texture) where it cannot.
    /// </summary>
    public static bool TryLoad(int width, int height, out RenderTexture2D target)
    {
        target = default;
        if (width <= 0 || height <= 0 || !FindEntryPoints())
        {
            return false;
        }

        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
        {
            return false;
        }

        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (texture == 0)
        {
            Rlgl.UnloadFramebuffer(framebuffer);
            return false;
        }

        // The same texture gets blue-first storage of the same size; it is only drawn into and copied from.
        Rlgl.EnableTexture(texture);
        _texImage2D(Texture2DTarget, 0, RgbaFormat, width, height, 0, BgraOrder, UnsignedByte, null);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Rlgl.UnloadTexture(texture);
            Rlgl.UnloadFramebuffer(framebuffer);
            return false;
        }

        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new RlTexture { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        return true;
    }

    /// <summary>
    /// Starts drawing into such a texture: raylib's texture mode with the clip origin at the upper left, so the screen's
    /// top row lands in the texture's first row. Scissors inside it take screen rows unflipped (<see cref="Scissor"/>).
    /// </summary>
    public static void BeginDrawing(RenderTexture2D target)
    {
        Raylib_cs.Raylib.BeginTextureMode(target);
        _clipControl(UpperLeft, NegativeOneToOne);
    }

    /// <summary>Ends drawing into such a texture (what is batched is drawn first) and goes back to the screen.</summary>
    public static void EndDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        _clipControl(LowerLeft, NegativeOneToOne);
        Raylib_cs.Raylib.EndTextureMode();
    }

    /// <summary>Cuts drawing into such a texture to a rectangle given in screen pixels (origin top-left).</summary>
    public static void Scissor(int x, int y, int width, int height)
    {
        // Flushes what was drawn under the previous scissor first, as raylib's scissor mode does.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
    }

    // The two entry points, once; only on a context of OpenGL 4.5 or later, where the clip origin is core.
    private static bool FindEntryPoints()
    {
        if (_looked)
        {
            return _texImage2D != null && _clipControl != null;
        }

        _looked = true;
        foreach (var name in OpenGlLibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, out var library)
                || !NativeLibrary.TryGetExport(library, "glTexImage2D", out var texImage)
                || !NativeLibrary.TryGetExport(library, "glGetString", out var getString))
            {
                continue;
            }

            var version = Marshal.PtrToStringAnsi(((delegate* unmanaged[Stdcall]<int, nint>)getString)(VersionName));
            var clipControl = AtLeast45(version) ? Find(library, "glClipControl") : 0;
            if (clipControl != 0)
            {
                _texImage2D = (delegate* unmanaged[Stdcall]<int, int, int, int, int, int, int, int, void*, void>)texImage;
                _clipControl = (delegate* unmanaged[Stdcall]<int, int, void>)clipControl;
                return true;
            }
        }

        return false;
    }

    // A function past OpenGL 1.1: exported by the library on most systems, else through the platform's look-up.
    private static nint Find(nint library, string function)
    {
        if (NativeLibrary.TryGetExport(library, function, out var address))
        {
            return address;
        }

        var lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        if (!NativeLibrary.TryGetExport(library, lookUp, out var find))
        {
            return 0;
        }

        var name = Marshal.StringToHGlobalAnsi(function);
        try
        {
            return ((delegate* unmanaged[Stdcall]<nint, nint>)find)(name);
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
    }

    // "4.5 (Core Profile) Mesa 22.3.6" and the like: the leading major.minor.
    internal static bool AtLeast45(string? version)
    {
        if (string.IsNullOrEmpty(version))
        {
            return false;
        }

        var text = version.AsSpan();
        var dot = text.IndexOf('.');
        if (dot <= 0 || !int.TryParse(text[..dot], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var major))
        {
            return false;
        }

        var rest = text[(dot + 1)..];
        var end = 0;
        while (end < rest.Length && char.IsAsciiDigit(rest[end]))
        {
            end++;
        }

        return int.TryParse(rest[..end], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var minor)
            && (major > 4 || (major == 4 && minor >= 5));
    }

    private static string[] OpenGlLibraryNames() =>
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libOpenGL.so.0"];
}
