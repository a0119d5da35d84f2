/*
 * Sends an opened push through the running game and catches the resulting request on a loopback
 * server owned by the test. The request address is redirected after the lobby has started and
 * before the push is reported, so the report arrives where the test can read it. The form body is
 * decoded first and its "data" field is then parsed as JSON.
 */
using System.Text.Json;
using SlotClient.Game.Analytics.Push;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Tests.E2e;
using SlotClient.TestSupport;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>An opened push, reported by the running game: its data and click time as one JSON object in the "data" field.</summary>
public sealed class PushOpenedEndToEndTests : GameStartupTestBase
{
    private readonly LoopbackServer _statistics = new();

    public PushOpenedEndToEndTests()
        : base(new LocalServer.LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "push-opened-device")
    {
    }

    [Fact]
    public void TheReportCarriesThePushDataAsJson()
    {
        StartIntoTheLobby();
        PushHelper.SetRequestPathUrl(_statistics.Url("stat/"));

        // The quotes and the bar in the text must survive both the JSON and the form encoding.
        DevToDevController.PushOpened(new PushMessage([new("id", "7"), new("text", "say \"hi\" | bye")], "open", "url"));
        RunUntil(() => !_statistics.Received.IsEmpty, 10);

        Assert.True(_statistics.Received.TryPeek(out var request));
        var form = System.Web.HttpUtility.ParseQueryString(request.Body);
        using var data = JsonDocument.Parse(form["data"]!);
        Assert.Equal("7", data.RootElement.GetProperty("id").GetString());
        Assert.Equal("say \"hi\" | bye", data.RootElement.GetProperty("text").GetString());
        Assert.True(long.TryParse(data.RootElement.GetProperty(PushHelper.ClickKey).GetString(), out _));
        // The raw text is checked too, since parsing would hide the field order and the space
        // after the colon.
        Assert.StartsWith("{\"id\": \"7\",", form["data"], StringComparison.Ordinal);
    }

    protected override void Cleanup()
    {
        _statistics.Dispose();
        base.Cleanup();
    }
}
