using SlotClient.Game.Events;
using SlotClient.Game.Events.SafeX2;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Events.Rules;

/// <summary>The double safe shows the safe's value doubled while it runs; its popup opens the safe and holds the game queue while the safe is open.</summary>
public sealed class SafeX2EndToEndTests : RuleEventsTestBase
{
    public SafeX2EndToEndTests()
        : base("safe-x2-device")
    {
    }

    [Fact]
    public void ThePopupOpensTheSafeDoubled_AndHoldsTheQueueUntilTheSafeCloses()
    {
        MakeGuestOnServer();
        SetLevelOnServer(LevelTable.SafeLevel, LevelTable.Get(LevelTable.SafeLevel).Points);
        Schedule("safe_x2", "safe_x2", ["safe"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.IsType<EventSafeX2>(EventHelper.Instance!.GetEventByName("safe_x2"));

        Assert.True(GreetUntil<PopupSafeX2>(), "the double safe was announced in the lobby");
        var popup = Host.FindComponent<PopupSafeX2>()!;
        Assert.Matches(@"^1:59:\d\d$", popup.TimerText!.Value);
        Host.Step(30);
        Click(popup.OpenSafeButton!.GameObject);
        RunUntil(() => SafePopup.IsActiveSafe, 10);
        var hold = popup.SafeHold!;
        Assert.True(hold.IsHolding, "the safe holds the game queue while it is open");
        Assert.Equal(2, SafePopup.ValueMultiplier);
        Host.StepSeconds(2.5);
        var value = Models.User.Safe.Value!.value;
        Assert.Equal(ConvertUtil.ConvertN0(value * 2), SafePopup.Instance!.AmountWins!.Value);

        Host.Step(30);
        Click(SafePopup.Instance.CloseButton!.GameObject);
        RunUntil(() => !hold.IsHolding, 10);
        Assert.Equal(1, SafePopup.ValueMultiplier);
    }

    [Fact]
    public void ASafeStillLockedByLevelOpensNothing_AndTheQueueGoesOn()
    {
        Schedule("safe_x2", "safe_x2", ["safe"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupSafeX2>(), "the double safe was announced in the lobby");
        var popup = Host.FindComponent<PopupSafeX2>()!;
        Host.Step(30);

        Click(popup.OpenSafeButton!.GameObject);
        Host.Step(5);

        Assert.False(SafePopup.IsActiveSafe);
        Assert.False(popup.SafeHold!.IsHolding, "a safe that cannot open holds nothing");
        Assert.Equal(1, SafePopup.ValueMultiplier);
    }
}
