using SlotClient.Engine.Timing;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain slot entered from the lobby of the started App: its fast game and its boosters, through the bar's buttons.</summary>
public sealed class SlotFromLobbyEndToEndTests : StartedGameTestBase
{
    public SlotFromLobbyEndToEndTests()
        : base("slot-from-lobby-device")
    {
    }

    private BottomPanelGui Bar => BottomPanelGui.Instance!;

    [Fact]
    public void TheFastButton_DoublesTheReelSpeed_AndAutoSpinFollowsAWinAfterTheShortDelay()
    {
        EnterSlotFromLobby();

        // Entering from the lobby icon switches the fast game on; FAST takes it off and puts it back.
        Assert.True(SlotBase.IsFastGameActivated);
        Click(Bar.FastButton!.GameObject);
        Host.Step(2);
        Assert.False(SlotBase.IsFastGameActivated);
        Assert.False(Bar.FastLightObject!.ActiveSelf);
        var normal = MeasureReelStep();

        Click(Bar.FastButton.GameObject);
        Host.Step(2);
        Assert.True(SlotBase.IsFastGameActivated);
        Assert.True(Bar.FastLightObject.ActiveSelf);
        var fast = MeasureReelStep();
        Assert.InRange(fast / normal, 1.9, 2.1);

        // Held into auto-spin: a spin that wins is followed as quickly as one that does not.
        Game.WinNext(2);
        Assert.True(Host.TryGetClickPoint(Bar.SpinButton!.GameObject, out var point));
        Host.Drag(point, point, 72);
        Host.Step(4);
        Assert.True(GlobalSlotMachineState.IsAutospinActive.Value);
        var spins = Models.Slot.SpinCount;
        RunUntil(() => Machine.IsSpinOver, 30);
        Assert.True(Models.Slot.TotalWin.Value > 0 || Models.Slot.SpinSteps.GetCurrentSpin().Payout > 0, "the ordered win");
        var overAt = Time.Now;
        RunUntil(() => Models.Slot.SpinCount > spins, 10);
        Assert.InRange(Time.Now - overAt, SlotBase.AutospinDelayWithoutWin, SlotBase.AutospinDelayWithoutWin + 0.1);

        Click(Bar.SpinButton.GameObject);
        RunUntil(() => !GlobalSlotMachineState.IsAutospinActive.Value && Machine.IsSpinOver, 30);
        Click(Bar.FastButton.GameObject);
        Host.Step(2);
        Assert.Equal(1f, ReelStripe.SpecialSpeedCoef);
    }

    [Fact]
    public void ABoosterChosenOnThePanel_MultipliesTheBannersWin_IsChargedEachSpin_AndEndsWithTheLastOne()
    {
        EnterSlotFromLobby();
        GrantOnServer(level: 2, multiplier: 2, count: 2);

        // The next answer brings the level and the boosters the server now holds for the player.
        SpinOnce();
        Assert.Equal(2, Models.User.BoostersInfo![2]);

        // The level reached may bring its popups; the player closes them.
        Host.StepSeconds(1);
        Assert.True(Host.ClickEach("CloseButton"));

        Click(Bar.BoostButton!.GameObject);
        Host.StepSeconds(0.5);
        var booster = BoostPanelGui.Instance!.Boosters.Find(static b => b.Multiplier == 2)!;
        Click(booster.ActivateButton!.GameObject);
        Host.Step(2);
        Assert.Equal(2, Models.Slot.BoosterMult);
        Assert.Equal(2, SlotInfo.Instance!.ActiveBooster);

        for (var left = 1; left >= 0; left--)
        {
            Game.WinNext(2);
            var before = Models.User.Balance.Value;
            var cost = Models.Slot.TotalBet;
            var banner = SpinOnce();

            var win = Models.Slot.SpinSteps.GetCurrentSpin().Payout;
            Assert.True(win > 0);
            Assert.Equal(before - cost + (win * 2), Models.User.Balance.Value);
            Assert.Contains("x2", banner);
            Assert.Equal(2, Models.Slot.LastBoosterMult);
            Assert.Equal(left, Models.User.BoostersInfo![2]);
            Assert.Equal(2 - left, Audio.Plays.Count(static play => play.ClipName == "TotalWinBooster"));
            Assert.Equal(2 - left, Audio.Plays.Count(static play => play.ClipName == "TotalWinCollect"));
            Assert.Equal(left > 0 ? 2 : 0, Models.Slot.BoosterMult);
            Assert.Equal(left > 0, Bar.BoosterCounterPanel!.ActiveSelf);
        }

        // Without boosters left the next spin is a plain one, and the server takes it.
        var plainBefore = Models.User.Balance.Value;
        var plainCost = Models.Slot.TotalBet;
        SpinOnce();
        Assert.Equal(0, Models.Slot.LastBoosterMult);
        Assert.Equal(2, Audio.Plays.Count(static play => play.ClipName == "TotalWinBooster"));
        Assert.Equal(plainBefore - plainCost + Models.Slot.SpinSteps.GetCurrentSpin().Payout, Models.User.Balance.Value);
        Assert.Equal(0, Host.FindAllWithComponent(typeof(OopsPopup)).Count + Host.FindAllWithComponent(typeof(ReconnectPopup)).Count);
    }

    // One spin through the spin button; a win's line cycle is ended with a second press. Returns the banner's multiplier texts seen.
    [Fact]
    public void ABonusGameWonWithABoosterOn_TurnsTheBoosterOffAsItsAnnouncementStarts()
    {
        EnterSlotFromLobby();
        GrantOnServer(level: 2, multiplier: 2, count: 3);
        SpinOnce();
        Host.StepSeconds(1);
        Assert.True(Host.ClickEach("CloseButton"));
        Click(Bar.BoostButton!.GameObject);
        Host.StepSeconds(0.5);
        Click(BoostPanelGui.Instance!.Boosters.Find(static b => b.Multiplier == 2)!.ActivateButton!.GameObject);
        Host.Step(2);
        Assert.Equal(2, Models.Slot.BoosterMult);

        Game.WinBonusNext();
        Click(Bar.SpinButton!.GameObject);
        RunUntil(() => Engine.Core.EngineObject.IsAlive(BonusGameNotification.Instance), 30);
        Host.Step(2);

        Assert.Equal(BoostPanelGui.DefaultBoosterMultiplier, Models.Slot.BoosterMult);
        Assert.False(BoostPanelGui.Instance.IsBoosterActive);
        Assert.False(Bar.BoosterCounterPanel!.ActiveSelf);
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);
    }

    private List<string> SpinOnce()
    {
        var banner = new List<string>();
        Click(Bar.SpinButton!.GameObject);
        RunUntil(
            () =>
            {
                if (TotalWinHighlight.Instance?.Booster is { Value.Length: > 0 } label && (banner.Count == 0 || banner[^1] != label.Value))
                {
                    banner.Add(label.Value);
                }

                return Machine.IsSpinOver || Machine.IsHighlightWinLinesEvent();
            },
            30);
        if (!Machine.IsSpinOver)
        {
            Click(Bar.SpinButton.GameObject);
            RunUntil(() => Machine.IsSpinOver, 10);
        }

        RunUntil(() => Machine.CanSpin() && !Engine.Core.EngineObject.IsAlive(LevelUpPopup.Instance), 20);
        Host.Step(2);
        return banner;
    }

    // The distance the first reel's cells move in one engine step at full speed, from a spin started on the spin button.
    private double MeasureReelStep()
    {
        var reel = Machine.ReelGroup!.ReelStripes[0];
        Click(Bar.SpinButton!.GameObject);
        RunUntil(() => reel.CurrentSpeed >= reel.Speed, 5);
        var steps = new List<double>();
        for (var frame = 0; frame < 20; frame++)
        {
            var before = reel.Icons[0].Transform.LocalPosition.Y;
            Host.Step();
            var moved = before - reel.Icons[0].Transform.LocalPosition.Y;

            // A cell that wrapped to the top moved up; those frames say nothing about the speed.
            if (moved > 0)
            {
                steps.Add(moved);
            }
        }

        RunUntil(() => Machine.IsSpinOver || Machine.IsHighlightWinLinesEvent(), 30);
        if (!Machine.IsSpinOver)
        {
            Click(Bar.SpinButton.GameObject);
            RunUntil(() => Machine.IsSpinOver, 10);
        }

        RunUntil(() => Machine.CanSpin(), 20);
        steps.Sort();
        return steps[steps.Count / 2];
    }
}
