/*
 * Checks that the file sink moves a full log on to numbered files, counts the size of a log it
 * reopens and survives failed writes, and that Log keeps serving other sinks when one throws. The
 * file tests close the sink before they read, and each test has its own folder. The last test
 * works on the shared static Log, so it takes its sinks out again.
 */
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;

namespace SlotClient.Engine.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string _folder = GameHost.CreateTempDataDirectory();

    private string LogPath => Path.Combine(_folder, "client.log");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFullFileBecomesTheFirstOfAFewNumberedOnes_AndTheOldestGoes()
    {
        // Each entry is at least 48 characters, so 200 of them need over 9,600 bytes, far more
        // than three files of 1,000 hold; the oldest must go. The kept count covers the numbered
        // files only, without the current one.
        using (var sink = new FileLogSink(LogPath, maxFileBytes: 1000, keptFiles: 2))
        {
            for (var i = 0; i < 200; i++)
            {
                sink.Write(LogLevel.Info, $"[Probe] entry {i:000} " + new string('x', 30));
            }

            Assert.Equal(0, sink.DroppedEntries);
        }

        Assert.Equal([LogPath, LogPath + ".1", LogPath + ".2"], Directory.GetFiles(_folder).Order(StringComparer.Ordinal));
        foreach (var file in Directory.GetFiles(_folder))
        {
            Assert.InRange(new FileInfo(file).Length, 1, 1000);
        }

        Assert.EndsWith("[Probe] entry 199 " + new string('x', 30), File.ReadAllLines(LogPath)[^1]);
        var previous = File.ReadAllLines(LogPath + ".1");
        var current = File.ReadAllLines(LogPath);
        // Two prefix parts stand before "[Probe]", so part 4 of a line is the entry number.
        // Consecutive numbers across the two files prove that the move lost no entry.
        Assert.Equal(int.Parse(previous[^1].Split(' ')[4], System.Globalization.CultureInfo.InvariantCulture) + 1, int.Parse(current[0].Split(' ')[4], System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AReopenedLogCountsWhatIsAlreadyThere()
    {
        // This makes 991 bytes. The message alone has 25, which would pass 1,000, so the old file
        // moves to ".1" before the entry is written.
        File.WriteAllText(LogPath, new string('o', 990) + "\n");
        using (var sink = new FileLogSink(LogPath, maxFileBytes: 1000, keptFiles: 1))
        {
            sink.Write(LogLevel.Info, "[Probe] after the restart");
        }

        Assert.Equal(991, new FileInfo(LogPath + ".1").Length);
        Assert.Single(File.ReadAllLines(LogPath));
    }

    [Fact]
    public void AFullDiskDropsTheEntryAndCountsIt()
    {
        // On Linux this device refuses every write as if the disk were full; the sink must count
        // the loss and not throw.
        using var sink = new FileLogSink("/dev/full");

        sink.Write(LogLevel.Error, "[Probe] nowhere to go");
        sink.Write(LogLevel.Error, "[Probe] nor this");

        Assert.Equal(2, sink.DroppedEntries);
    }

    [Fact]
    public void ASinkThatThrowsLosesItsEntry_AndTheOtherSinksStillGetIt()
    {
        var failing = new ThrowingSink();
        var memory = new MemoryLogSink();
        Log.AddSink(failing);
        // Added after the failing sink, so it gets the entry only if Log carries on past the
        // exception.
        Log.AddSink(memory);
        try
        {
            // The counter is static and may already hold failures from elsewhere, so only its
            // growth is checked.
            var before = Log.FailedWrites;
            Log.Error("[Probe] a write that fails in one sink");
            Assert.True(Log.FailedWrites > before);
        }
        finally
        {
            Log.RemoveSink(failing);
            Log.RemoveSink(memory);
        }

        Assert.Contains("[Probe] a write that fails in one sink", memory.Lines);
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new IOException("No space left on device");
    }
}
