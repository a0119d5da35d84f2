using SlotClient.Engine.Platform;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Events.Pancake;
using SlotClient.Game.Frame.Settings.Debug;
using SlotClient.Game.Gui.Popups.Debug;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Debug;

/// <summary>The debug page's actions, pressed on the panel a developer account opens from the lobby.</summary>
public sealed class DebugOptionsEndToEndTests : PlayerStateTestBase
{
    public DebugOptionsEndToEndTests()
        : base("debug-options-e2e-device")
    {
    }

    public static TheoryData<string> Actions => [nameof(SROptions.TestBadRequest), nameof(SROptions.ClearPancakeQuestData), nameof(SROptions.ResetTutorial), nameof(SROptions.NotificationDailyBonusMissed)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void EachActionOfThePageDoesItsWork(string action)
    {
        OpenThePanelAsADeveloper();
        Preferences.SetString(EventPancake.PancakeQuestPackKey, "{}");
        Models.ConfigData.CompletedTutorialList.Add("LobbyBonuses");
        var notifications = EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Notifications;

        Click(action);

        switch (action)
        {
            case nameof(SROptions.TestBadRequest):
                Assert.True(PlayerIdentity.IsTestRequest);
                break;
            case nameof(SROptions.ClearPancakeQuestData):
                Assert.False(Preferences.HasKey(EventPancake.PancakeQuestPackKey));
                break;
            case nameof(SROptions.ResetTutorial):
                Assert.Empty(Models.ConfigData.CompletedTutorialList);
                break;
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

        Click(nameof(SROptions.TimeScale) + "Up");
        Assert.Equal(1.5f, Engine.Timing.Time.TimeScale);
        Assert.Equal("TimeScale 1.5", Host.Find(nameof(SROptions.TimeScale))!.GetComponentInChildren<Engine.UI.Text>()!.Value);

        Click(nameof(SROptions.TimeScale) + "Down");
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
    }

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
