/*
 * Sends a real SlotListRequest to a loopback server and checks what becomes of an oversized answer
 * and how much of a normal one is logged. A test first sets the answer for slot/list, then sends
 * the request and runs the host until the callback or the reconnect popup shows the outcome; only
 * then are the collected log lines read. The server lives for one test and is disposed in Cleanup.
 */
using SlotClient.Engine.Logging;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Net;

/// <summary>How big an answer may be and how much of one the log keeps, against a loopback stand-in of the server.</summary>
public sealed class AnswerLimitTests : TransportTestBase
{
    private readonly FakeGameServer _server;

    public AnswerLimitTests()
        : this(new FakeGameServer())
    {
    }

    /// <summary>
    /// The base constructor needs the server's address before this class can set a field, so the
    /// public constructor creates the server and passes it through here.
    /// </summary>
    private AnswerLimitTests(FakeGameServer server)
        : base(server.BaseUrl, server.BaseUrl)
    {
        _server = server;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnswerAboveTheLimitIsATransportFailure_AndNeverReachesTheLogWhole(bool chunked)
    {
        // The body is spaces between two braces, valid JSON that can fail only by its size.
        // Chunked, it names no length up front, so the limit has to be noticed while reading.
        _server.AnswerOfSize("slot/list", (int)ServerSettings.DefaultMaxAnswerBytes + (8 * 1024 * 1024), chunked);
        var completed = false;

        new SlotListRequest().Send(() => completed = true);
        RunUntil(() => ReconnectPopupCount == 1);

        Assert.False(completed);
        Assert.Contains("larger than the limit of " + ServerSettings.DefaultMaxAnswerBytes + " bytes", ReconnectPopup.Instance!.Cause, StringComparison.Ordinal);
        Assert.Null(Models.Lobby.LobbySlotList);
        Assert.All(Logs.Lines, line => Assert.True(line.Length < 2_000, "a log line of " + line.Length + " characters"));
    }

    [Fact]
    public void AtInfoAnAnswerIsLoggedAsItsAddressStatusSizeAndHead_WithItsSecretsMasked()
    {
        // The token stands ahead of the filler and the tail behind it: cutting the text drops the
        // tail, but the token has to be masked.
        var answer = Answer("\"token\": \"secret-token-77\", \"filler\": \"" + new string('f', 20_000) + "\", \"tail\": \"END-OF-ANSWER\"");
        _server.Answer("slot/list", answer);
        var completed = false;

        new SlotListRequest().Send(() => completed = true);
        RunUntil(() => completed);

        var line = Assert.Single(Logs.Lines, l => l.StartsWith("[SlotListRequest] Answer from ", StringComparison.Ordinal));
        // Compares a character count with a byte count, which agree only while the answer is plain
        // ASCII.
        Assert.Contains("slot/list: HTTP 200, " + answer.Length + " bytes: {", line, StringComparison.Ordinal);
        Assert.Contains("characters in all)", line, StringComparison.Ordinal);
        // The 100 characters leave room for the address, status and size before the kept text and
        // the note after it.
        Assert.InRange(line.Length, RequestLog.TextLimit, RequestLog.TextLimit + 100);
        Assert.DoesNotContain("secret-token-77", line, StringComparison.Ordinal);
        Assert.DoesNotContain(Logs.Lines, l => l.Contains("END-OF-ANSWER", StringComparison.Ordinal) || l.Contains("secret-token-77", StringComparison.Ordinal));
    }

    [Fact]
    public void AtDebugTheWholeAnswerIsLogged_StillMasked()
    {
        var answer = Answer("\"token\": \"secret-token-78\", \"filler\": \"" + new string('f', 5_000) + "\", \"tail\": \"END-OF-ANSWER\"");
        _server.Answer("slot/list", answer);
        var completed = false;
        // The level is shared beyond this test, so the finally block puts it back even when an
        // assertion or the wait fails.
        var level = Log.MinimumLevel;
        Log.MinimumLevel = LogLevel.Debug;
        try
        {
            new SlotListRequest().Send(() => completed = true);
            RunUntil(() => completed);
        }
        finally
        {
            Log.MinimumLevel = level;
        }

        var line = Assert.Single(Logs.Lines, l => l.StartsWith("[SlotListRequest] Answer from ", StringComparison.Ordinal));
        // The two braces close the data object and the answer around it, so the line runs to the
        // answer's last character.
        Assert.EndsWith("\"tail\": \"END-OF-ANSWER\"}}", line, StringComparison.Ordinal);
        Assert.DoesNotContain("secret-token-78", line, StringComparison.Ordinal);
    }

    protected override void Cleanup()
    {
        _server.Dispose();
        base.Cleanup();
    }
}
