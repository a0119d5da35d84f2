using System.Globalization;

namespace SlotClient.App;

/// <summary>A thread's CPU time (user and system) from Linux's /proc, in clock ticks of 10 ms; NaN where it cannot be read.</summary>
internal static class ThreadCpuTime
{
    /// <summary>The thread that calls.</summary>
    public static double CallingThreadSeconds() => Read("/proc/thread-self/stat");

    /// <summary>The process's main thread: on Linux its thread id is the process id.</summary>
    public static double MainThreadSeconds() => Read($"/proc/self/task/{Environment.ProcessId}/stat");

    private static double Read(string path)
    {
        try
        {
            var stat = File.ReadAllText(path);
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return double.NaN;
        }
    }
}
