/*
 * Follows free spins from the moment they are won, or found in the slot's state, to the finish
 * popup and the machine being free again. A scripted win is set before the spin; the start popup
 * then holds the round back until its button is pressed, while spins resumed from the state begin
 * by themselves. During the round the tests read the shared slot models, the machine state flags,
 * the tint on the panels and the counter. The balance is checked at the end against the total win
 * in the finish popup.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Tests.Slots;

/// <summary>Free spins against the local server: won in a spin, and resumed from the slot's state.</summary>
public sealed class FreeSpinEndToEndTests : SlotEventsTestBase
{
    public FreeSpinEndToEndTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-free-spins")
    {
    }

    [Fact]
    public void FreeSpinsWon_RunFromTheStartPopupToTheEndPopup_ThenTheSlotIsFree()
    {
        LogIn();
        EnterSlot();
        Game.WinFreeSpinsNext(3);
        // Cost and balance are read before the spin, because the closing check works out the
        // balance from them: before, minus cost, plus the popup's total win.
        var cost = Models.Slot.TotalBet;
        var before = Models.User.Balance.Value;

        Machine.StartSpinClick(false);
        RunUntil(() => Showing<ScatterPopup>(), 30);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        // The spins are won but not begun: until the start button is pressed the round is
        // initializing and not yet active.
        Assert.True(FreeSpinSystem.IsFreeSpinEventInitializing);
        Assert.Equal(3, Models.Slot.Freespins.Value);

        Press("StartButton");
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value);
        var look = FreeSpinSystem.Instance!;
        var counter = BottomPanelGui.Instance!.FreeSpinPanelCounter!;
        Assert.True(counter.GameObject.ActiveInHierarchy);
        Assert.True(look.MachineVFX!.ActiveSelf);
        Assert.Equal(Models.Slot.Freespins.Value, counter.FreeSpinsLeft);
        Assert.True(ButtonsBlockSystem.Instance!.IsLocked);

        RunUntil(() => Showing<FinishBgAndFsPopup>(), 60);
        var popup = FinishBgAndFsPopup.Instance!;
        Assert.Equal(3, popup.Info!.FreeSpinsCount);
        Assert.Equal(FinishPopupState.FreeSpin, popup.Info.State);
        Host.Step(2);
        Assert.Equal("Free spins over", Host.ReadLabel("FinishBgAndFsPopup/Window/Title/TitleText"));

        // The round charged the first spin only; everything the free spins won is in the popup.
        Assert.Equal(before - cost + popup.Info.TotalWin, Models.User.Balance.Value);
        Assert.False(look.MachineVFX!.ActiveSelf);
        Assert.False(ButtonsBlockSystem.Instance.IsLocked);

        // A cell held through the round, as a theme's free-spin mechanic holds one, stays held while the popup shows.
        var held = Machine.Drawer!.GetMiddleIconOnReel(1)!;
        held.LockIcon();
        Host.Step(2);
        Assert.True(held.IsLocked());

        Press("CollectButton");
        RunUntil(() => !Showing<FinishBgAndFsPopup>() && Machine.CanSpin(), 10);
        // The test locked this cell and does not unlock it, so the release comes from the round
        // being closed.
        Assert.False(held.IsLocked());
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        // The round's own totals go back to 0 here, so they do not carry over into a later round.
        Assert.Equal(0, Models.Slot.FreespinsPlayed);
        Assert.Equal(0, Models.Slot.FreespinsTotalWin);
        Assert.False(counter.GameObject.ActiveInHierarchy);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    [Fact]
    public void AFreeSpinRound_DimsBothPanels_CountsDownOnTheBottomPanel_ThenGivesThePanelsTheirOwnColours()
    {
        LogIn();
        EnterSlot();
        // Waits for the top panel and a free machine, then a second more, so that the colours are
        // not recorded while the panels are still coming on.
        RunUntil(() => GuiPanels.Instance?.GetTopPanel() is { GameObject.ActiveInHierarchy: true } && Machine.CanSpin(), 10);
        Host.StepSeconds(1);
        var top = GuiPanels.Instance!.GetTopPanel()!;
        var bottom = GuiPanels.Instance.GetBottomPanel()!;
        // The reference for two checks: the tinted colours during the round, and the return to the
        // panels' own colours after it.
        var before = Colours(top.GameObject, bottom.GameObject);
        var topBar = Part<Image>(top, "Panel");
        var bottomBar = Part<Image>(bottom, "Panel");
        var betCaption = Part<Text>(bottom, "TotalBetCaption");
        var spin = bottom.SpinButton!;
        var counter = bottom.FreeSpinPanelCounter!;
        Assert.False(counter.GameObject.ActiveInHierarchy);
        Game.WinFreeSpinsNext(3);

        Machine.StartSpinClick(false);
        RunUntil(() => Showing<ScatterPopup>(), 30);
        Press("StartButton");
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value);
        Host.Step();

        // The bars and their labels take the dim tint over their own colours; the spin button keeps its free-spin face.
        var dim = FreeSpinSystem.Instance!.DimColor;
        Assert.Equal(before[topBar] * dim, topBar.Color);
        Assert.Equal(before[bottomBar] * dim, bottomBar.Color);
        Assert.Equal(before[betCaption] * dim, betCaption.Color);
        Assert.Equal(before[spin.Image!], spin.Image!.Color);
        Assert.Equal(SpinButtonStates.Freespin, spin.CurrentState);
        Assert.Same(spin.StatesButton.Find(static s => s.State == SpinButtonStates.Freespin)!.SpriteButton, spin.Image.Sprite);
        Assert.False(spin.TextHold!.GameObject.ActiveSelf);
        Assert.True(counter.GameObject.ActiveInHierarchy);
        Assert.Equal(Color.White, counter.ValueTextField!.Color);

        var shown = new List<string>();
        RunUntil(
            () =>
            {
                var text = counter.ValueTextField.Value;
                // Keeps a text when it differs from the last one, so the list is the sequence of
                // readings and not one entry per host step.
                if (shown.Count == 0 || shown[^1] != text)
                {
                    shown.Add(text);
                }

                return Showing<FinishBgAndFsPopup>();
            },
            60);
        // Spins left over the total: three spins give four readings, from 3/3 at the start to 0/3
        // once none is left.
        Assert.Equal(["3/3", "2/3", "1/3", "0/3"], shown);
        Assert.False(counter.GameObject.ActiveInHierarchy);

        Press("CollectButton");
        RunUntil(() => !Showing<FinishBgAndFsPopup>() && Machine.CanSpin(), 10);
        Host.StepSeconds(1);
        Assert.Equal(SpinButtonStates.Idle, spin.CurrentState);
        var after = Colours(top.GameObject, bottom.GameObject);
        // The lookup in the second snapshot throws for a missing key, so a graphic recorded before
        // the round must still be in its panel afterwards.
        foreach (var (graphic, colour) in before)
        {
            Assert.True(SameHue(colour, after[graphic]), graphic.GameObject.Name + " is " + after[graphic].ToString() + ", was " + colour.ToString());
        }
    }

    [Fact]
    public void FreeSpinsLeftInTheState_StartWithoutATap_AndWithoutACharge()
    {
        LogIn();
        // Has to come before EnterSlot, because the spins are picked up from the state the slot is
        // entered with.
        LeaveFreeSpinsInTheState(2);
        var before = Models.User.Balance.Value;

        EnterSlot();
        Assert.Equal(2, Models.Slot.Freespins.Value);
        RunUntil(() => Showing<ScatterPopup>(), 10);
        // No button is pressed in between: the popup has to give way to the round by itself.
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value, 10);

        // The bars may come on after the look: whichever is first, the bottom bar ends dimmed and counting.
        RunUntil(() => BottomPanelGui.Instance is { FreeSpinPanelCounter.IsShown: true }, 10);
        var bottom = BottomPanelGui.Instance!;
        var bottomBar = Part<Image>(bottom, "Panel");
        // The bar's own colour is white, as the check after the round shows, and white times the
        // tint is the tint itself.
        Assert.Equal(FreeSpinSystem.Instance!.DimColor, bottomBar.Color);
        Assert.Equal(2, bottom.FreeSpinPanelCounter!.TotalFreeSpinsCount);
        RunUntil(() => Showing<FinishBgAndFsPopup>(), 60);
        Assert.Equal(Color.White, bottomBar.Color);

        Assert.Equal(2, FinishBgAndFsPopup.Instance!.Info!.FreeSpinsCount);
        // No cost is subtracted, unlike in the round won by a paid spin: the balance moves by the
        // total win alone.
        Assert.Equal(before + FinishBgAndFsPopup.Instance.Info.TotalWin, Models.User.Balance.Value);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    [Fact]
    public void ASlotWithTheNumberedPopup_AnnouncesTheFreeSpinsLeft_AndWaitsForItBeforeTheLook()
    {
        LogIn();
        EnterSlot();
        // Makes this machine announce the round with FreeSpinsPopup in place of ScatterPopup, so
        // it is set before the winning spin starts.
        Machine.IsFreeSpinPopup = true;
        Game.WinFreeSpinsNext(4);

        Machine.StartSpinClick(false);
        RunUntil(() => Showing<FreeSpinsPopup>(), 30);
        Assert.Equal(4, FreeSpinsPopup.Instance!.Count);
        Assert.Null(ScatterPopup.Instance);
        // A second passes with the popup left open, to show that the look waits for the button and
        // does not start after a short delay.
        Host.StepSeconds(1);
        Assert.False(FreeSpinSystem.Instance!.MachineVFX!.ActiveSelf);

        Press("StartButton");
        RunUntil(() => FreeSpinSystem.Instance.MachineVFX.ActiveSelf, 5);
        Assert.False(Showing<FreeSpinsPopup>());
    }

    /// <summary>
    /// Compares red, green and blue exactly and leaves alpha out, so a graphic whose alpha has
    /// changed from 1 to 0.5 still counts as having its own colour back.
    /// </summary>
    private static bool SameHue(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;

    private static Dictionary<Graphic, Color> Colours(params GameObject[] panels)
    {
        var colours = new Dictionary<Graphic, Color>();
        var found = new List<Graphic>();
        foreach (var panel in panels)
        {
            // Inactive children are included, so parts that are hidden when a snapshot is taken
            // are compared as well.
            panel.GetComponentsInChildren(found, includeInactive: true);
            foreach (var graphic in found)
            {
                // Writing by key lets a graphic come up twice without harm, where Add would throw.
                colours[graphic] = graphic.Color;
            }
        }

        return colours;
    }

    /// <summary>
    /// Finds the named object below the panel, then takes a T from it or its children, inactive
    /// ones included. The name must exist in the panel, as the result is used without a null check.
    /// </summary>
    private static T Part<T>(Component panel, string name)
        where T : Component =>
        panel.Transform.FindDeep(name)!.GameObject.GetComponentInChildren<T>(true)!;
}
