/*
 * Checks which addresses the system URL opener passes to an outside program and which it refuses.
 * The opener under test is built with a callback that records each start request and reports
 * success, so no process runs, while a memory sink added to the shared Log captures the messages.
 * Each test calls OpenUrl and then reads these two records. Because Log is static, Dispose has to
 * remove the sink, or later tests would go on writing into it.
 */
using System.Diagnostics;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Platform;

namespace SlotClient.Engine.Tests.Platform;

public sealed class UrlOpenerTests : IDisposable
{
    private readonly MemoryLogSink _log = new();
    private readonly List<ProcessStartInfo> _started = [];
    private readonly SystemUrlOpener _opener;

    public UrlOpenerTests()
    {
        Log.AddSink(_log);
        _opener = new SystemUrlOpener(start =>
        {
            _started.Add(start);
            return true;
        });
    }

    public void Dispose() => Log.RemoveSink(_log);

    /// <summary>
    /// The second value is the address as the opener must pass it on: a space becomes %20, and the
    /// scheme and host turn to lower case while the path keeps its capitals.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store?id=1&x=a b", "https://example.com/store?id=1&x=a%20b")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080/")]
    [InlineData("HTTPS://Example.com/Path", "https://example.com/Path")]
    [InlineData("mailto:support@example.com?subject=Help", "mailto:support@example.com?subject=Help")]
    public void WebAndMailAddressesGoToTheSystemOpenerAsOneArgument(string url, string passed)
    {
        Assert.True(_opener.OpenUrl(url));

        var start = Assert.Single(_started);
        Assert.Equal(SystemUrlOpener.OpenerProgram, start.FileName);
        Assert.False(start.UseShellExecute);
        // The address travels in ArgumentList, not in the Arguments string, so characters such as
        // & need no quoting and cannot split it into several arguments.
        Assert.Equal([passed], start.ArgumentList);
        Assert.Equal(string.Empty, start.Arguments);
    }

    /// <summary>
    /// The rows cover other schemes, file paths, text that reads like a command option, a web
    /// address without a host, a line break inside an address, mail without a recipient, and blank
    /// input.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/html,<script>alert(1)</script>")]
    [InlineData("ftp://example.com/file")]
    [InlineData("market://details?id=com.example")]
    [InlineData("itms-apps://itunes.apple.com/app/id1")]
    [InlineData("ms-settings:privacy")]
    [InlineData("smb://server/share")]
    [InlineData("\\\\server\\share\\run.exe")]
    [InlineData("C:\\Windows\\System32\\calc.exe")]
    [InlineData("/usr/bin/xcalc")]
    [InlineData("--help")]
    [InlineData("https://")]
    [InlineData("https://example.com/\nrm -rf")]
    [InlineData("mailto:")]
    [InlineData("")]
    [InlineData("   ")]
    public void AnythingElseIsRefusedAndLoggedWithoutStartingAProcess(string url)
    {
        Assert.False(_opener.OpenUrl(url));

        Assert.Empty(_started);
        Assert.Contains(_log.Lines, line => line.StartsWith("[UrlOpener] Refused", StringComparison.Ordinal));
        // The recording opener must refuse by the same rule, or a test that uses it could accept
        // an address that the system opener rejects.
        var recording = new RecordingUrlOpener();
        Assert.False(recording.OpenUrl(url));
        Assert.Empty(recording.Opened);
        Assert.Equal(1, recording.RefusedCount);
    }

    [Fact]
    public void TheLogNamesTheSchemeButNeverTheAddress()
    {
        _opener.OpenUrl("file:///home/player/secret-token-123");
        _opener.OpenUrl("mailto:player@example.com");
        _started.Clear();

        // The file address was refused and the mail address accepted, so neither path may write
        // the address to the log.
        Assert.DoesNotContain(_log.Lines, line => line.Contains("secret-token", StringComparison.Ordinal) || line.Contains("player@", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, line => line.Contains("'file'", StringComparison.Ordinal));
    }

    [Fact]
    public void ADesktopWithoutABrowser_IsOneWarningWithoutTheAddress()
    {
        var levels = new LevelSink();
        Log.AddSink(levels);
        try
        {
            // Error 2 stands for a missing opener program; OpenUrl must turn the exception into
            // false.
            var opener = new SystemUrlOpener(static _ => throw new System.ComponentModel.Win32Exception(2, "No such file or directory"));

            Assert.False(opener.OpenUrl("https://example.com/terms?token=secret-token-123"));

            var (level, message) = Assert.Single(levels.Entries);
            Assert.Equal(LogLevel.Warning, level);
            Assert.StartsWith("[UrlOpener] No browser could open", message, StringComparison.Ordinal);
            Assert.DoesNotContain("secret-token", message, StringComparison.Ordinal);
        }
        finally
        {
            Log.RemoveSink(levels);
        }
    }

    /// <summary>
    /// Keeps the level beside the message, so that the test can tell a warning from an error.
    /// </summary>
    private sealed class LevelSink : ILogSink
    {
        public List<(LogLevel Level, string Message)> Entries { get; } = [];

        public void Write(LogLevel level, string message) => Entries.Add((level, message));
    }
}
