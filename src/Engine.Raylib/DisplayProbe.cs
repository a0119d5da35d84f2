using System.Runtime.InteropServices;

namespace SlotClient.Engine.Raylib;

/// <summary>
/// Checks that a window can be opened before raylib tries: raylib 5.5 carries on into OpenGL set-up when its
/// window system fails to start and crashes the process, so a missing display must be caught first.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>Null when a window can be opened; otherwise why not.</summary>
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

            _ = XCloseDisplay(handle);
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 client library (libX11.so.6) is not installed";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
