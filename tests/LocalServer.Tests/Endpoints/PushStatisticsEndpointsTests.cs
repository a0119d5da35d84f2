/*
 * Posts reports to the push statistics path of a running server and checks both the answer's
 * success flag and how many reports OpenedPushes holds afterwards. Each case starts and disposes
 * its own harness, so the count begins at zero. The first test follows the link the reception
 * hands out, while the second builds the path from the base address.
 */
using System.Text.Json.Nodes;
using SlotClient.LocalServer.Endpoints;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>The push statistics path the reception names ("stt"): a JSON object of texts is counted; anything else is refused and kept out.</summary>
public sealed class PushStatisticsEndpointsTests
{
    [Theory]
    [InlineData("{\"a\":\"1\",\"click\":\"1700000000\"}", true)]
    [InlineData("{}", true)]
    [InlineData("", false)]
    [InlineData("not json", false)]
    [InlineData("[\"a\"]", false)]
    [InlineData("{\"a\":1}", false)]
    [InlineData("{\"a\":{\"b\":\"c\"}}", false)]
    [InlineData("{\"a\":null}", false)]
    public async Task AReport_IsTakenOnlyAsAnObjectOfTexts(string data, bool taken)
    {
        await using var harness = await ServerHarness.StartAsync();
        var statistics = new Uri((string)(await harness.ReceptionAsync("guest", "push-statistics-device"))["data"]!["resourceList"]!["stt"]!);

        // The key replaces whatever follows the last slash of the link, so the link has to end in
        // a slash for the key to land beneath it.
        var answer = await harness.PostAsync(new Uri(statistics, "slotpushopened000000000000000000001"), ("data", data));

        Assert.Equal(taken, (bool)answer["success"]!);
        Assert.Equal(taken ? 1 : 0, harness.Server.OpenedPushes.All.Count);
        if (!taken)
        {
            Assert.Equal(PushStatisticsEndpoints.MalformedReportMessage, (string)answer["message"]!);
        }
    }

    [Fact]
    public async Task AReportWithMoreEntriesThanAPushCarries_IsRefused()
    {
        await using var harness = await ServerHarness.StartAsync();
        var entries = new JsonObject();
        // The bound is inclusive, so the loop writes MaxEntries + 1 distinct keys, one past the
        // limit; the values are texts, which leaves the count as the only ground for refusal.
        for (var i = 0; i <= PushStatisticsEndpoints.MaxEntries; i++)
        {
            entries["k" + i] = "v";
        }

        var answer = await harness.PostAsync(new Uri(harness.Server.BaseAddress, "push/key"), ("data", entries.ToJsonString()));

        Assert.False((bool)answer["success"]!);
        Assert.Empty(harness.Server.OpenedPushes.All);
    }
}
