/*
 * Starts three servers in turn over one temporary directory, each disposed before the next opens,
 * so only what was written there carries over. The token from the first log-in is used throughout,
 * which makes the session part of what must survive. The first run stores the finished tutorials,
 * the second reads them back, and the third runs without the option.
 */
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>The tutorials a player finished come back at every log-in, also after the server restarts.</summary>
public sealed class TutorialStateTests
{
    [Fact]
    public async Task FinishedTutorials_ComeBackAtLogIn_AfterARestart_AndTheFlagFollowsTheServersOption()
    {
        var directory = Directory.CreateTempSubdirectory("tutorial-state-tests-").FullName;
        try
        {
            string token;
            await using (var first = await ServerHarness.StartAsync(directory, tutorials: true))
            {
                token = await first.LoginAsync("guest", "tutorial-device");
                Assert.True((bool)(await first.AuthAsync(token))["data"]!["user"]!["tutorial"]!);
                await first.GameDataAsync(token, "config/set", ("data", """{"CompletedTutorialList":["ChooseSlot","BetAndSpin"]}"""));
            }

            await using (var second = await ServerHarness.StartAsync(directory, tutorials: true))
            {
                var auth = await second.AuthAsync(token);
                // The config travels as percent-encoded JSON inside a string, so it is unescaped
                // before parsing.
                var config = JsonNode.Parse(Uri.UnescapeDataString((string)auth["data"]!["config"]!))!;
                Assert.Equal(["ChooseSlot", "BetAndSpin"], config["CompletedTutorialList"]!.AsArray().Select(static n => (string)n!));
                Assert.True((bool)auth["data"]!["user"]!["tutorial"]!);
            }

            // Leaving out the option turns the flag off for the same player, so it isn't stored
            // with him.
            await using var third = await ServerHarness.StartAsync(directory);
            Assert.False((bool)(await third.AuthAsync(token))["data"]!["user"]!["tutorial"]!);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }
}
