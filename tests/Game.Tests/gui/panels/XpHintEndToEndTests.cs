/*
 * Opens the next-level hint twice in the lobby of a started game: once to let it run out, and once
 * to have the shop close it. It also checks that neither way adds a [LevelInfo] line to the log.
 */
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The experience bar's next-level hint in the lobby: it folds by itself, and as soon as a popup opens.</summary>
public sealed class XpHintEndToEndTests : GameStartupTestBase
{
    public XpHintEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "xp-hint-device")
    {
    }

    [Fact]
    public void TheHintFoldsOnItsOwnTime_AndWhenTheShopOpens_WithoutAnErrorLine()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        var top = TopPanelGui.Instance!;
        // Counts the lines already logged during startup, so that only those added by the hint
        // make the final comparison fail.
        var errors = Logs.Lines.Count(static line => line.StartsWith("[LevelInfo]", StringComparison.Ordinal));

        Assert.True(Host.Click(top.XPBarButton!.GameObject));
        Host.Step(2);
        Assert.True(top.HintPanel!.ActiveSelf);
        // Looks one second before the fold is due; the next step of 1.5 s ends half a second after
        // it.
        Host.StepSeconds(HintPanel.ShowSeconds - 1);
        Assert.True(top.HintPanel.ActiveSelf, "the hint stays while it is read");
        Host.StepSeconds(1.5);
        Assert.False(top.HintPanel.ActiveSelf, "the hint folds by itself");

        Assert.True(Host.Click(top.XPBarButton.GameObject));
        Host.Step(2);
        Assert.True(top.HintPanel.ActiveSelf);
        // The hint was opened only two frames ago, so its own time is far from over when the shop
        // opens.
        Assert.True(Host.Click("CenterContent/ShopButton/Button"));
        RunUntil(() => ShopPopup.Instance is { IsActive: true }, 10);
        Host.Step(2);
        Assert.False(top.HintPanel.ActiveSelf, "the shop folds the hint");
        Assert.Equal(errors, Logs.Lines.Count(static line => line.StartsWith("[LevelInfo]", StringComparison.Ordinal)));
    }
}
