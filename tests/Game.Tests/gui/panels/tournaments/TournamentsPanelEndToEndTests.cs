using SlotClient.Game.Events;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels.Tournaments;

/// <summary>The slot's tournaments panel fed by the local server's three rounds, for a guest who has reached them.</summary>
public sealed class TournamentsPanelEndToEndTests : PlayerStateTestBase
{
    public TournamentsPanelEndToEndTests()
        : base("tournaments-panel-device")
    {
    }

    [Fact]
    public void ThePanelSwitchesTabsSplitsPrizesCountsDownAndFlipsItsLeaderboard()
    {
        var me = MakeTournamentGuestOnServer(level: 10, win: 500);
        var rival = MakeOtherPlayer("rival-hash");
        EnterSlotFromLobby();
        RunUntil(() => TournamentsPanel.Instance is { IsEmpty: false }, 20);
        var panel = TournamentsPanel.Instance!;
        Assert.Same(panel, SlotClient.Game.Gui.Panels.GuiPanels.Instance!.GetTournamentsPanel());

        // The first data: "15m" shown, the buttons offer the other two; the player leads the 15m round.
        Assert.Equal("15m", panel.CurrentTab.Type);
        Assert.Equal("15m", panel.CurrentTab.TextHeader!.Value);
        Assert.Equal(["1h", "24h"], new[] { panel.Tabs[1].TextHeader!.Value, panel.Tabs[2].TextHeader!.Value });
        Assert.Equal(["50K", "30K", "100", "50"], Split(panel));
        Assert.Equal(me.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.ContentPlayers[0].UserId);
        Assert.Equal(2, panel.ContentPlayers.Count(row => row.GameObject.ActiveSelf));

        // The countdown is the controller's for the shown type.
        Host.Step(3);
        // The clock is the server's real one: the label may have been written a second before it is read here.
        var left = TournamentsController.Instance!.GetTimerByType("15m")!.TimeLeft;
        Assert.Contains(panel.TimerLabel!.Value, new[] { DateTimeUtil.GetDateTimeStringFormat(left), DateTimeUtil.GetDateTimeStringFormat(left + 1) });

        // The panel opens for a player past the unlock level; a tab's button swaps with the shown tournament.
        Click(panel.ActivatePanelButton!.GameObject);
        Assert.True(panel.IsOpen);
        Host.Step(2);
        Assert.True(panel.ContentPlayers[0].IsYou, "the player's own row is marked once it shows");
        Click(panel.Tabs[2].Button!.GameObject);
        Assert.Equal("24h", panel.CurrentTab.Type);
        Assert.Equal("24h", panel.CurrentTab.TextHeader!.Value);
        Assert.Equal("15m", panel.Tabs[2].TextHeader!.Value);
        Assert.Equal(["500K", "300K", "1K", "500"], Split(panel));
        Click(panel.Tabs[2].Button!.GameObject);
        Assert.Equal("15m", panel.CurrentTab.Type);

        // A rival overtakes: at the next standings the top row flips to him and the player's row shows the fall.
        Write(store => store.Execute(
            "INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 1, 1, 9000) ON CONFLICT (player_id) DO UPDATE SET win = 9000;", ("$id", rival)));
        var rivalId = rival.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RunUntil(() => panel.ContentPlayers[0].UserId == rivalId, 30);
        Assert.True(panel.ContentPlayers[0].Flips >= 1);
        Assert.True(panel.ContentPlayers[1].IsYou);
        Assert.Equal(DifDirections.Fall, panel.ContentPlayers[1].ShownDirection);

        // Every parameter the panel and the panels' switch set is one its animator has.
        Assert.DoesNotContain(Logs.Lines, static line => line.StartsWith("[Animator]", StringComparison.Ordinal) && line.Contains("TournamentsPanel", StringComparison.Ordinal));
    }

    [Fact]
    public void BelowTheUnlockLevel_ATapOnTheLockedTabSaysAtWhichLevelItOpens()
    {
        EnterSlotFromLobby();
        RunUntil(() => TournamentsPanel.Instance is { LockHint.Locked: true } panel && panel.LockHint.GameObject.ActiveInHierarchy, 20);
        var hint = TournamentsPanel.Instance!.LockHint!;
        var unlock = Models.User.RestrictModel.TournamentUnlockLevel;
        Assert.False(hint.InfoObject!.ActiveSelf);

        // The lock's level stands alone on the tab: the tab's captions are hidden under it.
        Assert.Equal(2, hint.HiddenWhileLocked.Count);
        Assert.All(hint.HiddenWhileLocked, static caption => Assert.False(caption.ActiveSelf));

        Click(hint.GameObject);
        Host.Step(2);

        Assert.True(hint.InfoObject.ActiveInHierarchy, "the tap on the lock explains it");
        Assert.Equal(string.Format(System.Globalization.CultureInfo.CurrentCulture, SlotClient.Game.Gui.Panels.Locks.AbstractLockHint.InfoTemplate, unlock), hint.InfoText!.Value);
        Assert.False(TournamentsPanel.Instance.IsOpen, "a locked panel stays shut");
    }

    private static string[] Split(TournamentsPanel panel) =>
    [
        panel.CurrentTab.FirstPlace!.Value,
        panel.CurrentTab.SecondPlace!.Value,
        panel.CurrentTab.BetweenThreeAndOneHundredPlace!.Value,
        panel.CurrentTab.BetweenOneHundredAndThreeHundredPlace!.Value,
    ];
}
