using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// After a manual winning spin, played from the lobby on the real spin button: the first tap ends the line cycle,
/// and the second tap is the next spin, also while the win notification of a big win still shows.
/// </summary>
public sealed class TwoTapSpinEndToEndTests : GameStartupTestBase
{
    private readonly ScriptedSlotGame _game;

    public TwoTapSpinEndToEndTests()
        : this(new ScriptedSlotGame())
    {
    }

    private TwoTapSpinEndToEndTests(ScriptedSlotGame game)
        : base(game.Options(), "two-tap-e2e-device")
    {
        _game = game;
    }

    [Theory]
    [InlineData(3, 30, false)]
    [InlineData(12, 3, true)]
    [InlineData(12, 30, true)]
    [InlineData(16, 60, true)]
    [InlineData(25, 30, true)]
    public void AfterAWin_TheFirstTapEndsTheLineCycle_AndTheSecondStartsTheNextSpin(int totalBets, int framesBetweenTaps, bool notificationShows)
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        var machine = SlotBase.Instance!;
        RunUntil(() => BottomPanelGui.Instance?.SpinButton is not null, 10);
        Host.StepSeconds(1);
        var spinButton = BottomPanelGui.Instance!.SpinButton!.GameObject;
        var before = Models.User.Balance.Value;
        var bet = Models.Slot.TotalBet;
        _game.WinNext(totalBets);
        Assert.True(Host.Click(spinButton));
        RunUntil(() => machine.IsHighlightWinLinesEvent(), 30);
        Host.StepSeconds(1);
        var spins = Models.Slot.SpinCount;

        Assert.True(Host.Click(spinButton));
        Host.Step(framesBetweenTaps);
        Assert.False(machine.IsHighlightWinLinesEvent(), "the first tap ended the line cycle");
        Assert.Equal(spins, Models.Slot.SpinCount);
        Assert.Equal(notificationShows, NotificationsManager.IsShowing());

        Assert.True(Host.Click(spinButton));
        RunUntil(() => Models.Slot.SpinCount == spins + 1, 3);
        Assert.False(NotificationsManager.IsShowing(), "the notification gave way to the next spin");

        // The next spin is charged once and its answer lands on the account like any other.
        RunUntil(() => machine.IsSpinOver || machine.IsHighlightWinLinesEvent(), 30);
        Assert.Equal(spins + 1, Models.Slot.SpinCount);
        Assert.Equal(before - bet + (bet * totalBets) - bet + Models.Slot.Payout.Value, Models.User.Balance.Value);
        Assert.Equal(0, Host.FindAllWithComponent(typeof(OopsPopup)).Count + Host.FindAllWithComponent(typeof(ReconnectPopup)).Count);
    }
}
