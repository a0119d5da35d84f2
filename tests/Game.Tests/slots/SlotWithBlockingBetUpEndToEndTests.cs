/*
 * Checks when a bet rise asks for confirmation on a machine that collects something tied to its
 * bet. The test machine replaces the slot's usual one through the theme registry, which must be
 * done before the slot is entered. A spin makes the mechanic active, and the next rise then opens
 * a popup that is either cancelled or accepted. The helpers raise the bet, answer the popup and
 * play a whole spin, each leaving the game settled for the next step.
 */
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Small;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A machine whose collected mechanic belongs to its bet, entered from the lobby: the bar's bet up asks once after a spin.</summary>
public sealed class SlotWithBlockingBetUpEndToEndTests : StartedGameTestBase
{
    public SlotWithBlockingBetUpEndToEndTests()
        : base("blocking-bet-up-device")
    {
        RegisterTheCollectingMachine();
    }

    private BottomPanelGui Bar => BottomPanelGui.Instance!;

    /// <summary>
    /// The cast holds only while the test's theme is the one registered for the slot.
    /// </summary>
    private BetCollectTestSlot Collecting => (BetCollectTestSlot)Machine;

    [Fact]
    public void BeforeAnySpin_NothingIsCollected_SoABetRiseAsksNothing()
    {
        EnterSlotFromLobby();
        var bet = Models.Slot.Bet.Value;

        BetUp();

        // With no spin played the mechanic is inactive, so the bet rises without a popup.
        Assert.Null(ChangeBetUpAttentionPopup.Instance);
        Assert.True(Models.Slot.Bet.Value > bet);
        Assert.False(Collecting.IsMechanicActive);
    }

    [Fact]
    public void AfterASpin_TheFirstRiseAsks_CancelPutsTheSpinsBetBack_AndAnAcceptedRiseAsksNoMoreUntilTheNextSpin()
    {
        EnterSlotFromLobby();
        Spin();
        var spinBet = Models.Slot.Bet.Value;
        Assert.True(Collecting.IsMechanicActive);

        BetUp();
        Answer("CancelButton");
        // Cancelling must restore the bet in three places: the model, the machine's own copy and
        // the total on the bar, which is bet times lines.
        Assert.Equal(spinBet, Models.Slot.Bet.Value);
        Assert.Equal(spinBet, Collecting.CurrentBet);
        Assert.Equal(ConvertUtil.ConvertN0(spinBet * Models.Slot.Lines), Bar.TotalBetLabel!.Value);

        BetUp();
        Answer("BetUpButton");
        var raised = Models.Slot.Bet.Value;
        Assert.True(raised > spinBet);
        // Accepting ends the collected mechanic, which is why the following rise goes through
        // unasked.
        Assert.False(Collecting.IsMechanicActive);

        // A second rise before the next spin goes through without a question.
        BetUp();
        Assert.Null(ChangeBetUpAttentionPopup.Instance);
        Assert.True(Models.Slot.Bet.Value > raised);

        // The next spin is played at the new bet, and after it a rise asks again.
        Spin();
        Assert.Equal(Models.Slot.Bet.Value, Collecting.CurrentBet);
        BetUp();
        // The wait itself is the check: the popup has to appear within the limit.
        RunUntil(() => ChangeBetUpAttentionPopup.Instance is { IsActive: true }, 10);
    }

    /// <summary>The App's start-up registers its own themes; the test's machine takes the slot again after it.</summary>
    protected override void AfterStartup()
    {
        // The base call has to run first; registering before it would leave the start-up's own
        // theme in place.
        base.AfterStartup();
        RegisterTheCollectingMachine();
    }

    private static void RegisterTheCollectingMachine() => SlotThemeRegistry.Register(new SlotThemeDefinition
    {
        SlotName = Slot,
        CreateSlot = static machine => machine.AddComponent<BetCollectTestSlot>(),
    });

    protected override void Cleanup()
    {
        // The registry is static and outlives this test, so the entry is removed to keep the test
        // machine out of later ones.
        SlotThemeRegistry.Unregister(Slot);
        base.Cleanup();
    }

    private void BetUp()
    {
        Click(Bar.IncreaseBetButton!.GameObject);
        Host.Step(10);
    }

    /// <summary>
    /// Waits for the popup, presses the named button inside it and returns once the popup's
    /// instance is gone, so a later null check cannot see a popup on its way out.
    /// </summary>
    private void Answer(string button)
    {
        RunUntil(() => ChangeBetUpAttentionPopup.Instance is { IsActive: true }, 10);
        // Gives the popup further frames after it turns active before its button is clicked.
        Host.Step(30);
        Click(ChangeBetUpAttentionPopup.Instance!.Transform.FindDeep(button)!.GameObject);
        RunUntil(() => ChangeBetUpAttentionPopup.Instance is null, 10);
        Host.Step(5);
    }

    private void Spin()
    {
        // The count is taken before the click, because the machine also looks idle before the spin
        // starts; only a higher count proves that a new spin ran.
        var spins = Models.Slot.SpinCount;
        Click(Bar.SpinButton!.GameObject);
        RunUntil(() => Models.Slot.SpinCount > spins && Machine.IsSpinOver && Machine.CanSpin(), 30);
        // A popup left after the spin would be in the way of the next click on the bar.
        RunUntil(() => !PopupsManager.IsPopupShown, 10);
        Host.Step(5);
    }
}
