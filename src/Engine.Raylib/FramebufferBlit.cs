using System.Runtime.InteropServices;
using Raylib_cs;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Copies one framebuffer's pixels into another through rlgl's blit. Raylib-cs declares the blit without its
/// rectangles and buffer mask, so the native function is reached here with the signature it has.
/// </summary>
internal static partial class FramebufferBlit
{
    // OpenGL's names for the framebuffers a blit reads and writes, and for the colour buffer.
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>
    /// Copies the framebuffer's pixels onto the screen's: the same rows the same way up, or turned over when the
    /// framebuffer holds the picture upside down (its first row the screen's top, as <see cref="ScreenLayoutTexture"/>
    /// keeps it), which is then a plain copy for a renderer that keeps the screen's top row first too.
    /// </summary>
    public static void ToScreen(uint framebuffer, int width, int height, bool upsideDown)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        if (upsideDown)
        {
            Blit(0, height, width, 0, 0, 0, width, height, ColorBufferBit);
        }
        else
        {
            Blit(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void Blit(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
