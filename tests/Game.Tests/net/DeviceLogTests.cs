/*
 * Checks how the connection log stores lines, sends them to social/log and deletes them. Lines go
 * in through the logger, DeviceLogs.SendLogs posts them, and the stored lines are removed only
 * once the server's answer reports success, so the tests run the host before they look at the
 * store. The instance address must point at the fake server before anything is sent.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Tests.Net;

/// <summary>The connection log: repeats sent once, deletion only after the server accepted, only the lines sent, capped.</summary>
public sealed class DeviceLogTests : TransportTestBase
{
    private readonly FakeGameServer _server = new();
    private readonly ConnectionLogger _logger;

    public DeviceLogTests()
    {
        SettingsManager.InstanceAddress = _server.BaseUrl;
        _logger = (ConnectionLogger)DeviceLogs.GetLogger(LoggerType.Connection)!;
    }

    [Fact]
    public void ARepeatedMessageIsStoredEachTimeButSentOnce()
    {
        _server.Answer("social/log", Answer(string.Empty));
        _logger.Log("Request: X, Exception: refused");
        _logger.Log("Request: X, Exception: refused");
        _logger.Log("Request: X, Exception: refused");
        _logger.Log("other");

        DeviceLogs.SendLogs(LoggerType.Connection, TrackLogType.Reconnect);
        RunUntil(() => _logger.GetStoredLines().Count == 0);

        // Form encoding writes a space as "+", which UnescapeDataString leaves alone. The
        // replacement comes first so that an escaped plus sign in a log line survives.
        var body = Uri.UnescapeDataString(_server.Received.Single().Body.Replace('+', ' '));
        Assert.Contains("action=reconnect", body, StringComparison.Ordinal);
        // Sent lines are joined by a slash and the letter n, not by a line break. Four stored
        // lines give two parts: the repeated message once, and "other".
        Assert.Equal(2, body.Split("/n").Length);
    }

    [Fact]
    public void LinesWrittenDuringTheSendStayAndARefusedSendKeepsEverything()
    {
        _server.Hang("social/log");
        _logger.Log("first");
        DeviceLogs.SendLogs(LoggerType.Connection, TrackLogType.Reconnect);
        RunUntil(() => _server.Received.Count == 1);
        _logger.Log("second");
        // Jumps past the request's time-out, and the steps after it let the client act on that.
        Jump(31);
        Host.Step(2);

        // The time-out's reconnect popup wrote its own line.
        Assert.Equal(3, _logger.GetStoredLines().Count);

        // The refusal is in the answer's text; the HTTP status is still 200. The count staying at
        // 3 shows that it neither deletes lines nor adds one.
        _server.Answer("social/log", Answer(string.Empty, success: false, message: "busy"));
        DeviceLogs.SendLogs(LoggerType.Connection, TrackLogType.Reconnect);
        RunUntil(() => _server.Received.Count == 2);
        // Receiving the request is not yet handling its answer, so the client gets half a second
        // in which a wrong deletion would show.
        Host.StepSeconds(0.5);
        Assert.Equal(3, _logger.GetStoredLines().Count);
    }

    [Fact]
    public void AnAcceptedSendDeletesOnlyTheLinesThatWereSent()
    {
        _server.Answer("social/log", Answer(string.Empty));
        _logger.Log("first");
        DeviceLogs.SendLogs(LoggerType.Connection, TrackLogType.Reconnect);
        // Written after the send has taken its lines but before the host runs to handle the
        // answer, so it must outlive the deletion.
        _logger.Log("second");
        RunUntil(() => _logger.GetStoredLines().Count == 1);

        Assert.EndsWith("Log: + second", _logger.GetStoredLines()[0], StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyLogSendsNothing()
    {
        DeviceLogs.SendLogs(LoggerType.Connection, TrackLogType.Reconnect);
        Host.StepSeconds(0.5);
        Assert.Empty(_server.Received);
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesAndNoSecrets()
    {
        LogRedaction.AddSecret("secret-token-77");
        for (var i = 0; i < AbstractLogger.MaxStoredLines + 5; i++)
        {
            _logger.Log("line " + i + " token=secret-token-77 mail a.b@example.com|x");
        }

        var lines = _logger.GetStoredLines();
        Assert.Equal(AbstractLogger.MaxStoredLines, lines.Count);
        Assert.Contains("line 5 ", lines[0], StringComparison.Ordinal);
        Assert.DoesNotContain(lines, line => line.Contains("secret-token-77", StringComparison.Ordinal) || line.Contains("example.com", StringComparison.Ordinal));
    }

    protected override void Cleanup()
    {
        _server.Dispose();
        base.Cleanup();
    }
}
