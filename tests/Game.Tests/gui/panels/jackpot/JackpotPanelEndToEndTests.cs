using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Panels.Jackpot;

/// <summary>The jackpot slot entered from the lobby: its panel counts the server's pots, shows the bet band, and a winner is announced.</summary>
public sealed class JackpotPanelEndToEndTests : GameStartupTestBase
{
    private const string JackpotSlot = "classic";

    public JackpotPanelEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "jackpot-e2e-device")
    {
        JackpotPanel.ResetChoice();
        HintsHelper.Reset();
    }

    [Fact]
    public void TheJackpotSlot_ShowsItsPanelOpen_CountingThePots_WithTheBetBand_AndItsButtonClosesIt()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(JackpotSlot);
        RunUntil(() => JackpotPanel.Instance is { GuiElementShown: true }, 20);
        var panel = JackpotPanel.Instance!;
        Assert.True(panel.IsOpen, "a first visit opens the panel");
        Assert.True(panel.Body!.ActiveSelf);
        Assert.True(GuiPanels.Instance!.GetActiveJackpotPanel());
        Assert.False(GuiPanels.Instance.IsTournamentsPanelRequested, "the tournaments stand aside while the slot's own jackpot runs");
        Assert.False(GuiPanels.Instance.GetTournamentsPanel() is { GameObject.ActiveSelf: true });

        // A pot that grows by less than a coin a frame stands still; the colossal one counts.
        var minor = panel.JackpotLabels.Single(static label => label.Name == SlotClient.Game.State.JackpotName.colossal).Label;
        Assert.True(minor.IsCounting);
        var before = minor.Value;
        Assert.True(before > 0);
        Host.StepSeconds(2);
        Assert.True(minor.Value > before, "the pot counts up");
        Assert.Equal(minor.Value.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), minor.Label!.Value);

        // The player's bet is below the minor pot's, so the hint asks for a higher one.
        var hint = panel.ChangeBetHint!;
        Assert.True(Models.Slot.Bet.Value < hint.MinorMinBet);
        Assert.True(hint.GameObject.ActiveSelf);
        Assert.True(hint.NeedChangeBetObject!.ActiveSelf);
        Assert.Equal((hint.MinorMinBet * 30).ToString("N0", System.Globalization.CultureInfo.CurrentCulture), hint.MinBetText!.Value);

        // The hint lies over the pots' own column, not beside it on the machine's reels.
        Assert.True(Host.TryGetClickPoint(hint.GameObject, out var hintAt));
        Assert.True(Host.TryGetClickPoint(panel.Body!, out var potsAt));
        Assert.InRange(hintAt.X, potsAt.X - 2f, potsAt.X + 2f);

        // The machine offers its jackpot bets first; the player closes that.
        CloseTheJackpotBetOffer();
        Assert.True(Host.Click(panel.ActivatePanelButton!.GameObject));
        Host.Step(3);
        Assert.False(panel.IsOpen);
        Assert.False(panel.Body.ActiveSelf);
        Assert.False(hint.GameObject.ActiveSelf, "a tap closes the hint");
    }

    private void CloseTheJackpotBetOffer()
    {
        RunUntil(() => Host.FindComponent<SlotClient.Game.Gui.Popups.Jackpot.JackpotSelectBetPopup>() is { IsActive: true }, 10);
        Host.Step(30);
        Assert.True(Host.ClickEach("CloseButton"));
        RunUntil(() => Host.FindComponent<SlotClient.Game.Gui.Popups.Jackpot.JackpotSelectBetPopup>() is null, 5);
    }

    [Fact]
    public void TheServersLastWinner_IsAnnouncedForFourSeconds_AndTheQueueIsFreeASecondLater()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(JackpotSlot);
        RunUntil(() => JackpotWinHint.Instance is { IsShown: true }, 10);
        var hint = JackpotWinHint.Instance!;
        Assert.Same(hint, HintsHelper.Current);
        Assert.Equal(JackpotSlot, hint.HintInfo.SlotName);
        Assert.True(hint.HintInfo.JackpotValue > 0);
        Assert.NotNull(hint.SlotImage!.Sprite);
        Assert.Equal("CLASSIC", hint.SlotNameLabel!.Value);

        // The strip sits in the gap between the top bar and the reels' frame, none of whose cells it covers.
        var strip = SlotClient.Engine.UI.RectTransformUtility.GetScreenRect(hint.Body!.RectTransform!);
        var topCell = SlotClient.Game.Slots.Engine.Drawing.GraphicsDrawerBase.Current!.GetTopIconOnReel(0)!.GameObject;
        Assert.True(Host.TryGetClickPoint(topCell, out var topCellCentre));
        Assert.True(strip.YMax < topCellCentre.Y - 50f, "the strip ends at " + strip.YMax + ", the top row's centre is at " + topCellCentre.Y);
        Assert.DoesNotContain(Logs.Lines, static line => line.Contains("[JackpotWinHint]", StringComparison.Ordinal));

        Host.StepSeconds(4.2);
        Assert.False(hint.IsShown);
        Assert.Same(hint, HintsHelper.Current);
        Host.StepSeconds(1);
        Assert.Null(HintsHelper.Current);
    }
}
