/*
 * Presses the buttons of the debug panel in a running game and checks the state each one changes.
 * Each test first goes through OpenThePanelAsADeveloper, which prepares a developer account on the
 * local server, starts the game and opens the panel. Button names come from the SROptions member
 * names, with "Up" or "Down" added for the stepped values. Several results live in static members,
 * so the test that shortens the relogin time puts it back when it ends.
 */
using SlotClient.Engine.Platform;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Events.Pancake;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings.Debug;
using SlotClient.Game.Gui.Popups.Debug;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.State.Debug;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Debug;

/// <summary>The debug page's actions, pressed on the panel a developer account opens from the lobby.</summary>
public sealed class DebugOptionsEndToEndTests : PlayerStateTestBase
{
    public DebugOptionsEndToEndTests()
        : base("debug-options-e2e-device")
    {
    }

    /// <summary>
    /// Each name serves twice: as the button to click and as the case that picks the check, so a
    /// name added here needs its own case below.
    /// </summary>
    public static TheoryData<string> Actions => [nameof(SROptions.TestBadRequest), nameof(SROptions.TestJackPot), nameof(SROptions.ClearPancakeQuestData), nameof(SROptions.ResetTutorial), nameof(SROptions.NotificationDailyBonusMissed)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void EachActionOfThePageDoesItsWork(string action)
    {
        OpenThePanelAsADeveloper();
        // Seeds the key and, next, a completed tutorial, so the two clearing actions have
        // something to remove; without them their checks would pass even if the button did
        // nothing.
        Preferences.SetString(EventPancake.PancakeQuestPackKey, "{}");
        Models.ConfigData.CompletedTutorialList.Add("LobbyBonuses");
        var notifications = EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Notifications;

        Click(action);

        switch (action)
        {
            case nameof(SROptions.TestBadRequest):
                Assert.True(PlayerIdentity.IsTestRequest);
                break;
            case nameof(SROptions.TestJackPot):
                // A toggle: the next spin shows the test jackpot until it is pressed again.
                Assert.True(SpinModel.IsAddedJackPot);
                // The second press proves the toggle and also leaves the static flag off again.
                Click(action);
                Assert.False(SpinModel.IsAddedJackPot);
                break;
            case nameof(SROptions.ClearPancakeQuestData):
                Assert.False(Preferences.HasKey(EventPancake.PancakeQuestPackKey));
                break;
            case nameof(SROptions.ResetTutorial):
                Assert.Empty(Models.ConfigData.CompletedTutorialList);
                break;
            // Reached only by NotificationDailyBonusMissed, the one name in Actions without a case
            // of its own.
            default:
                // The missed daily reminder comes ten seconds on, with its kind as extra data.
                var reminder = Assert.Single(notifications.Scheduled, static n => n.Profile == "daily_bonus_missed");
                Assert.Equal("daily_bonus_missed", reminder.ExtraData!["notification"]);
                break;
        }
    }

    [Fact]
    public void TheTimeScaleStepsUpAndDownFromThePanel_ShowingItsValue()
    {
        OpenThePanelAsADeveloper();
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);

        // One press moves the scale by a half, from 1 to 1.5, and the Down press below takes it
        // back to 1.
        Click(nameof(SROptions.TimeScale) + "Up");
        Assert.Equal(1.5f, Engine.Timing.Time.TimeScale);
        // The row's text is the option's name, a space and the current value, so it must follow
        // the press as well as the engine's scale.
        Assert.Equal("TimeScale 1.5", Host.Find(nameof(SROptions.TimeScale))!.GetComponentInChildren<Engine.UI.Text>()!.Value);

        Click(nameof(SROptions.TimeScale) + "Down");
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void TheTimeBeforeReloginStepsDownFromThePanel_AndAShorterTimeAwayThenLogsInAgain(int stepsDown, bool relogin)
    {
        OpenThePanelAsADeveloper();
        var relogins = 0;
        // A named local function lets the finally block remove the very handler that was added.
        void Count() => relogins++;
        GameActions.Relogin += Count;
        try
        {
            for (var i = 0; i < stepsDown; i++)
            {
                // Each press takes off one minute, which the checks after the loop rely on.
                Click(nameof(SROptions.TimeBeforeRelogin) + "Down");
            }

            Assert.Equal(15f - stepsDown, PlayerGameTimeController.MinutesInPauseToReload);
            Assert.Equal("TimeBeforeRelogin " + (15 - stepsDown), Host.Find(nameof(SROptions.TimeBeforeRelogin))!.GetComponentInChildren<Engine.UI.Text>()!.Value);
            Click("OkButton");
            Host.Step(30);

            // Twelve minutes away: past the shortened time, short of the usual fifteen.
            Host.Headless!.IsMinimized = true;
            // Runs a frame while minimised and before the clock jumps, so the time away begins at
            // the old time; the jump then falls wholly inside the pause.
            Host.Step();
            Host.Headless.ManualClock!.Advance(12 * 60.0);
            Host.Step();
            Host.Headless.IsMinimized = false;
            Host.Step(3);
            Assert.Equal(relogin ? 1 : 0, relogins);
        }
        finally
        {
            GameActions.Relogin -= Count;
            // The limit is static and would otherwise carry the shortened time into later tests,
            // even after a failed assertion.
            PlayerGameTimeController.MinutesInPauseToReload = 15f;
        }
    }

    [Fact]
    public void TestRequestsSendsTheVipStatusRequestThroughTheQueue_AndCountsItsCompletion()
    {
        OpenThePanelAsADeveloper();

        Click(nameof(SROptions.TestRequests));

        // The component does not come from the test; it is looked up in the scene after the click,
        // and TestCompression must sit on the same object.
        var test = Engine.Core.GameObject.FindObjectOfType<TestRequests>()!;
        Assert.NotNull(test);
        Assert.NotNull(test.GameObject.GetComponent<TestCompression>());
        RunUntil(() => test.CompletedCount.Value == 1, 10);
    }

    /// <summary>
    /// The developer row is written before the game starts, so the account already has it when the
    /// player logs in. Greetings are closed before the open button is clicked, and the closing
    /// steps give the popup time to settle before a test presses anything on it.
    /// </summary>
    private void OpenThePanelAsADeveloper()
    {
        var guest = MakeGuestOnServer();
        Write(store =>
        {
            LocalServer.Store.DeveloperRows.Add(store, guest);
            return 0;
        });
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Host.Step(2);
        Click(DebugPopupTemplates.OpenButtonName);
        RunUntil(() => DebugOptionsPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
    }
}
