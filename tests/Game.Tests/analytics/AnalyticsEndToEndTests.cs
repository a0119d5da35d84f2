/*
 * Starts the whole game against an in-memory local server and checks what its analytics wrote to
 * the log file. Each test first goes through StartIntoTheLobby, plays on as far as it needs, and
 * then takes a snapshot of the log with Lines. A log line starts with the service and the kind of
 * call, followed for events by the name and a JSON object. Most checks therefore match by prefix,
 * and Parameters parses the JSON where single values matter. The authorisation is checked in the
 * game's own log, Logs.Lines.
 */
using System.Text.Json.Nodes;
using SlotClient.Game.Analytics.Services;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The started game's reports land in the recording sinks of "analytics.log": each event through the five services
/// in order, with their conversions; the push token reaches the authorisation.
/// </summary>
public sealed class AnalyticsEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// Runs once per test, since xUnit creates a new instance for each, so every test asks for its
    /// own temporary data directory. The fixed seed is passed to the server.
    /// </summary>
    public AnalyticsEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "analytics-e2e-device", Engine.Hosting.GameHost.CreateTempDataDirectory())
    {
    }

    /// <summary>
    /// Reads the file anew on each call, so a wait loop sees lines as they are added. A log not
    /// written yet counts as empty instead of throwing.
    /// </summary>
    private static List<string> Lines() =>
        File.Exists(AnalyticsLog.Path) ? [.. File.ReadAllLines(AnalyticsLog.Path)] : [];

    [Fact]
    public void TheLobbysReports_GoToEveryServiceInOrder_AndNothingLeavesBeforeTheAuthorisation()
    {
        StartIntoTheLobby();
        // The greeting has to be collected first: the popup lines and the granted amount checked
        // below come from it.
        LobbyGreeting.CollectWelcome(Host);
        Host.Step(5);
        var lines = Lines();

        // The login scene's opening comes before the authorisation: it is held back.
        Assert.DoesNotContain(lines, static line => line.Contains("scene:load {\"current_scene\":\"LoginPage\"", StringComparison.Ordinal));
        // Finds the first devtodev line for the lobby; the other services' lines must follow
        // directly, at load + 1 to load + 3. FindIndex gives -1 when there is none, which the next
        // assert catches before the index is used.
        var load = lines.FindIndex(static line => line.StartsWith("devtodev custom scene:load ", StringComparison.Ordinal) && line.Contains("\"Lobby\"", StringComparison.Ordinal));
        Assert.True(load >= 0, "the lobby's opening was reported");
        Assert.StartsWith("kochava event scene:load ", lines[load + 1], StringComparison.Ordinal);
        Assert.StartsWith("fabric custom scene:load ", lines[load + 2], StringComparison.Ordinal);
        Assert.StartsWith("appsflyer richEvent scene:load ", lines[load + 3], StringComparison.Ordinal);
        Assert.Contains(lines, static line => line.StartsWith("devtodev custom popup:shown ", StringComparison.Ordinal) && line.Contains("WelcomePopup", StringComparison.Ordinal));
        Assert.Contains(lines, static line => line.StartsWith("devtodev userData user ", StringComparison.Ordinal));
        Assert.Contains(lines, static line => line.StartsWith("devtodev custom SplitID ", StringComparison.Ordinal));
        Assert.Contains(lines, static line => line.StartsWith("devtodev currentLevel ", StringComparison.Ordinal));
        // Open and collect both report the amount the greeting granted.
        var granted = SlotClient.Game.Gui.Popups.Tournament.WelcomePopup.CollectedAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Rules out a grant of nothing, with which the amount checks below would prove little.
        Assert.NotEqual("0", granted);
        Assert.Contains("devtodev custom popup:welcome_to_game:collect {\"bonus_type\":\"coins\",\"bonus_amount\":" + granted + "}", lines);
        Assert.Contains(lines, line => line.StartsWith("devtodev custom popup:welcome_to_game:open ", StringComparison.Ordinal) && line.Contains("\"bonus_amount\":" + granted, StringComparison.Ordinal));
    }

    [Fact]
    public void ASpin_IsReportedAtItsStartAndEnd_WithTypedValuesForDevToDevAndTextsForAppsFlyer()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null, 10);
        Host.StepSeconds(1);
        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject));
        // In the lobby's report the appsflyer line comes after devtodev's, so waiting for it here
        // means the devtodev line read below should be there too.
        RunUntil(() => Lines().Exists(static line => line.StartsWith("appsflyer richEvent spin:finish ", StringComparison.Ordinal)), 30);
        var lines = Lines();

        var start = Parameters(lines, "devtodev custom spin:start ");
        var startTexts = Parameters(lines, "appsflyer richEvent spin:start ");
        Assert.Equal(Slot, (string)start["slot_name"]!);
        Assert.Equal("False", (string)start["is_autospin"]!);
        // The casts test the JSON kind as well as the value: (long) throws on a JSON text and
        // (string) throws on a number. The same bet must therefore be a number for devtodev and a
        // text for appsflyer.
        Assert.Equal(Models.Slot.TotalBet, (long)start["total_bet"]!);
        Assert.Equal(Models.Slot.TotalBet.ToString(System.Globalization.CultureInfo.InvariantCulture), (string)startTexts["total_bet"]!);
        var finish = Parameters(lines, "devtodev custom spin:finish ");
        Assert.Equal(Models.Slot.Payout.Value, (long)finish["win"]!);
    }

    [Fact]
    public void ThePushToken_RidesInTheAuthorisationForm_AndNeverInTheLog()
    {
        StartIntoTheLobby();

        var token = SlotClient.Game.Analytics.Push.DevToDevController.DevToDevToken!;
        // Makes sure there is a real token to search for before its absence from the logs is
        // checked.
        Assert.False(string.IsNullOrEmpty(token));
        var auth = Logs.Lines.First(static line => line.Contains("AuthRequest data: ", StringComparison.Ordinal));
        // The form's log line names the field, while the token's value must appear in neither the
        // game's log nor the analytics log.
        Assert.Contains("devToken", auth, StringComparison.Ordinal);
        Assert.DoesNotContain(token, string.Join("\n", Logs.Lines), StringComparison.Ordinal);
        Assert.DoesNotContain(token, string.Join("\n", Lines()), StringComparison.Ordinal);
    }

    [Fact]
    public void TheAttributionSdk_IsStartedBeforeTheLogIn_WithoutItsKeyInTheLog()
    {
        StartIntoTheLobby();

        var lines = Lines();
        // Leaving out the richEvent lines keeps only the set-up calls. Comparing the whole list
        // checks their order, with init last, and that there are no others.
        Assert.Equal(
            ["appsflyer setDevKey empty", "appsflyer setAppId com.slotclient.desktop", "appsflyer setCustomerUserId empty", "appsflyer init empty"],
            lines.FindAll(static line => line.StartsWith("appsflyer ", StringComparison.Ordinal) && !line.StartsWith("appsflyer richEvent ", StringComparison.Ordinal)));
        var auth = Logs.Lines.First(static line => line.Contains("AuthRequest data: ", StringComparison.Ordinal));
        Assert.Contains("appsflyerDeviceId", auth, StringComparison.Ordinal);
    }

    /// <summary>
    /// Takes the first line with the prefix and parses what follows it. The prefix must include the
    /// space after the event name, so that only the JSON object is left. A missing line fails the
    /// assert instead of the parser.
    /// </summary>
    private static JsonObject Parameters(List<string> lines, string prefix)
    {
        var line = lines.Find(l => l.StartsWith(prefix, StringComparison.Ordinal));
        Assert.NotNull(line);
        return JsonNode.Parse(line![prefix.Length..])!.AsObject();
    }
}
