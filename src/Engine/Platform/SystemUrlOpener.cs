using System.ComponentModel;
using System.Diagnostics;

namespace SlotClient.Engine.Platform;

/// <summary>
/// Opens allowed addresses with the system's opener ("xdg-open" on Linux, "open" on macOS, "explorer" on Windows),
/// passing the address as one argument, never through a shell.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <summary>An opener that starts real processes.</summary>
    public SystemUrlOpener()
        : this(StartProcess)
    {
    }

    /// <summary>An opener that hands the prepared start to a given launcher (tests check what would run).</summary>
    public SystemUrlOpener(Func<ProcessStartInfo, bool> start) => _start = start ?? throw new ArgumentNullException(nameof(start));

    /// <summary>The program that opens addresses on this system.</summary>
    public static string OpenerProgram =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsAllowed(url, out var uri))
        {
            Log.Warning($"[UrlOpener] Refused to open an address with scheme '{UrlPolicy.SchemeOf(url)}'");
            return false;
        }

        var start = new ProcessStartInfo(OpenerProgram)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add(uri!.AbsoluteUri);
        try
        {
            return _start(start);
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // A desktop without a browser (or without the opener itself) is no fault of the game: one warning, and
            // the caller tells the player.
            Log.Warning($"[UrlOpener] No browser could open a {uri.Scheme} link: '{OpenerProgram}' did not start ({ex.GetType().Name})");
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }
}
