/*
 * Covers the double-safe event at its three points of contact: the popup that opens the safe, the
 * doubled amount inside it, and the countdown marks on the safe and the top panel. The tests
 * differ mainly in the guest's level and the theme's targets, both set on the server before the
 * client starts. SafePopup.ValueMultiplier is static, so two tests check that it reads 1 once the
 * safe has closed or failed to open.
 */
using System.Numerics;
using SlotClient.Game.Events;
using SlotClient.Game.Events.SafeX2;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Tests.E2e;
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
        // The guest gets exactly the points of the safe's level, the lowest state in which the
        // safe opens.
        SetLevelOnServer(LevelTable.SafeLevel, LevelTable.Get(LevelTable.SafeLevel).Points);
        Schedule("safe_x2", "safe_x2", ["safe"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.IsType<EventSafeX2>(EventHelper.Instance!.GetEventByName("safe_x2"));

        Assert.True(GreetUntil<PopupSafeX2>(), "the double safe was announced in the lobby");
        var popup = Host.FindComponent<PopupSafeX2>()!;
        // The theme ends in two hours, so the label reads 1:59 and some seconds as long as the
        // lobby is reached within the first minute.
        Assert.Matches(@"^1:59:\d\d$", popup.TimerText!.Value);
        Host.Step(30);
        Click(popup.OpenSafeButton!.GameObject);
        RunUntil(() => SafePopup.IsActiveSafe, 10);
        var hold = popup.SafeHold!;
        Assert.True(hold.IsHolding, "the safe holds the game queue while it is open");
        Assert.Equal(2, SafePopup.ValueMultiplier);
        // The amount is compared once and not polled, so the label gets 2.5 seconds to reach its
        // final value first.
        Host.StepSeconds(2.5);
        var value = Models.User.Safe.Value!.value;
        // The model keeps the plain value and only the display is doubled: a stored 1,000 would be
        // shown as 2,000.
        Assert.Equal(ConvertUtil.ConvertN0(value * 2), SafePopup.Instance!.AmountWins!.Value);

        Host.Step(30);
        Click(SafePopup.Instance.CloseButton!.GameObject);
        RunUntil(() => !hold.IsHolding, 10);
        Assert.Equal(1, SafePopup.ValueMultiplier);
    }

    /// <summary>
    /// No level is set here, so the guest stays below the safe's level although the event itself
    /// runs.
    /// </summary>
    [Fact]
    public void ASafeStillLockedByLevelOpensNothing_AndTheQueueGoesOn()
    {
        Schedule("safe_x2", "safe_x2", ["safe"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupSafeX2>(), "the double safe was announced in the lobby");
        var popup = Host.FindComponent<PopupSafeX2>()!;
        Host.Step(30);

        Click(popup.OpenSafeButton!.GameObject);
        // Nothing is expected to happen, so there is no condition to wait for. A few steps give a
        // wrongly opened safe the time to show up.
        Host.Step(5);

        Assert.False(SafePopup.IsActiveSafe);
        Assert.False(popup.SafeHold!.IsHolding, "a safe that cannot open holds nothing");
        Assert.Equal(1, SafePopup.ValueMultiplier);
    }

    [Fact]
    public void TheMarksCountDownOnTheTopPanelAndTheSafe_TheSafesGoWhenItCloses_TheTopPanelsWhenTheEventEnds()
    {
        MakeGuestOnServer();
        SetLevelOnServer(LevelTable.SafeLevel, LevelTable.Get(LevelTable.SafeLevel).Points);
        // The "toppanel" target adds the mark outside the safe. With 40 seconds to run, the timers
        // can read 00:39 at most, which is why the patterns allow only 0 to 3 as the tens digit.
        Schedule("safe_x2", "safe_x2", ["safe", "toppanel"], ServerNow + 40);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        var topMark = TopPanelGui.Instance!.SafeButton!.Transform.Find(TopPanelSafeX2Decorator.TopPanelObjectName)!.GameObject;
        Assert.Matches(@"^00:[0-3]\d$", topMark.GetComponent<SafeX2TimerObject>()!.TimerText!.Value);

        Host.Step(30);
        Click(TopPanelGui.Instance.SafeButton.GameObject);
        RunUntil(() => SafePopup.IsActiveSafe, 10);
        var amount = SafePopup.Instance!.AmountWins!.Transform;
        // The marks hang under the amount label and are held as objects, so that their end can be
        // checked after the safe has gone.
        var x2 = amount.Find(SafeX2Decorator.LabelName)!.GameObject;
        var timer = amount.Find(SafeX2Decorator.TimerObjectName)!.GameObject;
        Assert.Equal(new Vector3(456.2f, -158f, 0f), x2.RectTransform!.AnchoredPosition3D);
        Assert.Equal(new Vector3(-41.8f, 213.9f, 0f), timer.RectTransform!.AnchoredPosition3D);
        Host.Step(2);
        Assert.Matches(@"^00:[0-3]\d$", timer.GetComponent<SafeX2TimerObject>()!.TimerText!.Value);

        Host.StepSeconds(1);
        Click(SafePopup.Instance.CloseButton!.GameObject);
        RunUntil(() => !SafePopup.IsActiveSafe, 10);
        Host.Step(2);
        Assert.False(EngineObject.IsAlive(x2), "the safe's marks go when it closes");
        Assert.False(EngineObject.IsAlive(timer));
        Assert.Null(amount.Find(SafeX2Decorator.LabelName));
        // The two marks have separate lifetimes: closing the safe removes its own pair but must
        // leave the top panel's, which lasts until the event ends.
        Assert.True(EngineObject.IsAlive(topMark));

        RunUntil(() => EventHelper.Instance!.GetEventByName("safe_x2") is null, 60);
        Host.Step(2);
        Assert.False(EngineObject.IsAlive(topMark), "the top panel's mark goes with the event");
    }
}
