using System.Runtime.InteropServices;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Checks that a window can be opened before raylib tries: raylib 5.5 carries on into OpenGL set-up when its
/// window system fails to start and crashes the process, so a missing display must be caught first. The probe's
/// connection stays open until raylib has its own (<see cref="Release"/>): an X server resets itself when its last
/// client leaves (Xvfb does unless told otherwise) and refuses whoever connects meanwhile, so closing it at once left
/// raylib, a moment later, refused and crashing.
/// </summary>
internal static partial class DisplayProbe
{
    private static IntPtr _held;

    /// <summary>Null when a window can be opened, the display then held open until <see cref="Release"/>; otherwise why not.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // raylib's Linux build talks to X11 (XWayland included); a Wayland-only session has no DISPLAY.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no X display (DISPLAY is not set); run under xvfb-run, or use --headless";
        }

        try
        {
            var handle = XOpenDisplay(IntPtr.Zero);
            if (handle == IntPtr.Zero)
            {
                return $"the X display {display} cannot be opened";
            }

            Release();
            _held = handle;
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 client library (libX11.so.6) is not installed";
        }
    }

    /// <summary>Closes the probe's connection, once the window holds its own (or could not be opened).</summary>
    public static void Release()
    {
        if (_held == IntPtr.Zero)
        {
            return;
        }

        _ = XCloseDisplay(_held);
        _held = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
