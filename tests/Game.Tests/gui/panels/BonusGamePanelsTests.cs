/*
 * Checks the four labels of the bonus game panel through its single update call, SetTexts, which
 * takes the coins of a pick, the multiplier and the picks left. Build creates the panel and
 * registers one label for each text state, and the test then feeds picks and waits for the numbers
 * to settle.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class BonusGamePanelsTests : FrameTestBase
{
    [Fact]
    public void Picks_AddUpCoins_AndTheTotalIsCoinsTimesTheMultiplier()
    {
        var panels = Build(out var coins, out var multiplier, out var total, out var picks);
        panels.SetBonusGamePanelsActive(true);
        panels.SetTexts(0, 0, 3);
        // Zero coins and a zero multiplier appear as empty labels rather than "0" or "x0", while
        // the picks are written from the start.
        Assert.Equal(string.Empty, coins.Value);
        Assert.Equal(string.Empty, multiplier.Value);
        Assert.Equal(string.Empty, total.Value);
        Assert.Equal("3", picks.Value);

        panels.SetTexts(500, 1, 2);
        Host.StepSeconds(1.2);
        panels.SetTexts(700, 3, 1);
        Host.StepSeconds(1.2);

        Assert.Equal("1,200", coins.Value);
        Assert.Equal("x3", multiplier.Value);
        // Coins add up over picks, 500 + 700 = 1,200, and the latest multiplier applies to the
        // whole sum: 1,200 x 3 = 3,600. Multiplying pick by pick would give 2,600.
        Assert.Equal("3,600", total.Value);
        Assert.Equal("1", picks.Value);
    }

    private static BonusGamePanels Build(out Text coins, out Text multiplier, out Text total, out Text picks)
    {
        var root = GameObject.CreateUi("BonusGamePanels", null);
        var panels = root.AddComponent<BonusGamePanels>();
        coins = Label(panels, BonusGamePanelTextState.Coins);
        multiplier = Label(panels, BonusGamePanelTextState.Multiplier);
        total = Label(panels, BonusGamePanelTextState.TotalWin);
        picks = Label(panels, BonusGamePanelTextState.Picks);
        return panels;
    }

    private static Text Label(BonusGamePanels panels, BonusGamePanelTextState state)
    {
        var text = GameObject.CreateUi(state.ToString(), panels.Transform).AddComponent<Text>();
        panels.BonusGamePanelTexts.Add(new BonusGamePanelText(state, text));
        return text;
    }
}
