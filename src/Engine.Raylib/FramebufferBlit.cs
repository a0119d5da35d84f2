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

    /// <summary>Copies the framebuffer's pixels onto the screen's, the same rows the same way up.</summary>
    public static void ToScreen(uint framebuffer, int width, int height)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void Blit(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
