/*
 * Enters the jackpot slot from the lobby, waits for the bet offer that opens by itself, and
 * compares the labels on its page with the pot list the client holds in Models.Jackpot. The popup
 * has to be active before the page is looked up, and the test ends by closing it.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Panels.Jackpot;
using SlotClient.Game.Gui.Panels.JackpotSelect;
using SlotClient.Game.Gui.Popups.Jackpot;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Gui.Panels.JackpotSelect;

/// <summary>The jackpot slot's bet offer, entered from the lobby, shows the slot's pots counting from the server's values.</summary>
public sealed class JackpotSelectPanelEndToEndTests : GameStartupTestBase
{
    public JackpotSelectPanelEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "jackpot-select-e2e-device")
    {
        // Both resets clear static state that would otherwise carry over from an earlier test.
        JackpotPanel.ResetChoice();
        HintsHelper.Reset();
    }

    [Fact]
    public void TheJackpotBetOffer_ShowsEveryPotOfTheSlot_Counting()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby("classic");
        RunUntil(() => Host.FindComponent<JackpotSelectBetPopup>() is { IsActive: true }, 10);
        Host.Step(30);

        var page = Host.FindComponent<JackpotSelectPanel>()!;
        var pots = Models.Jackpot.JackpotSlotList.Value!.Single(static s => s.slot == "classic").potList!;
        Assert.Equal(4, page.JackpotLabels.Count);
        foreach (var label in page.JackpotLabels)
        {
            // Labels and pots are matched by name, and Single throws if a pot is missing or listed
            // twice.
            var pot = pots.Single(p => p.name == label.Name.ToString());
            Assert.True(label.Label.IsCounting, label.Name + " counts");
            // Half the pot is a loose floor that still rules out counting up from zero: a pot of
            // 1,000,000 needs a label of at least 500,000.
            Assert.True(label.Label.Value >= pot.current / 2, label.Name + " starts near the server's pot");
        }

        // Growth in value is checked on the colossal pot alone; for the others IsCounting is
        // enough.
        var colossal = page.JackpotLabels.Single(static l => l.Name == JackpotName.colossal).Label;
        var before = colossal.Value;
        Host.StepSeconds(2);
        Assert.True(colossal.Value > before, "the pot counts up");
        Assert.True(Host.ClickEach("CloseButton"));
        RunUntil(() => Host.FindComponent<JackpotSelectBetPopup>() is null, 5);
    }
}
