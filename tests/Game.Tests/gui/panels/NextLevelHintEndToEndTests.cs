/*
 * Opens the hint from the experience bar and compares its rows with the rewards of the level after
 * the one set on the server. The level is written once the lobby is up and before the slot is
 * entered, and greetings are closed before the bar is clicked. Rows are checked first for
 * visibility and values, then for layout.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The next-level hint opened from the experience bar of the slot entered from the lobby: one row a reward of the server's next level.</summary>
public sealed class NextLevelHintEndToEndTests : StartedGameTestBase
{
    public NextLevelHintEndToEndTests()
        : base("next-level-hint-device")
    {
    }

    /// <summary>
    /// In both cases the status points equal the next level's number. A null max bet means that its
    /// row must be hidden.
    /// </summary>
    [Theory]
    [InlineData(1, null, "2")]
    [InlineData(5, "60,000", "6")]
    public void TheHint_ShowsTheRewardsOfTheNextLevel_AndAMaxBetRowOnlyWhenThatLevelRaisesTheHighestBet(int level, string? maxBet, string statusPoints)
    {
        StartIntoTheLobby();
        SetLevelOnServer(level, 0);
        EnterTheSlotFromTheLobby();
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true } && BottomPanelGui.Instance is not null, 10);
        LobbyGreeting.CloseGreetings(Host);
        Host.Step(5);
        var top = TopPanelGui.Instance!;

        Click(top.XPBarButton!.GameObject);
        Host.Step(3);
        var hint = HintPanel.Instance!;
        Assert.True(hint.GameObject.ActiveInHierarchy);
        Assert.True(hint.BoostersElement!.ActiveSelf);
        Assert.True(hint.FreeCoinsElement!.ActiveSelf);
        Assert.True(hint.LevelUpElement!.ActiveSelf);
        Assert.True(hint.SPElement!.ActiveSelf);
        Assert.Equal(statusPoints, hint.StatusPoints!.Value);
        Assert.Equal(maxBet is not null, hint.MaxBetElement!.ActiveSelf);
        if (maxBet is not null)
        {
            // The expected text is written with commas, so they are swapped for the current
            // culture's group separator before comparing.
            Assert.Equal(maxBet.Replace(",", System.Globalization.CultureInfo.CurrentCulture.NumberFormat.NumberGroupSeparator, StringComparison.Ordinal), hint.MaxBet!.Value);
        }

        // The rows that show stand one under another inside the hint.
        var rows = new[] { hint.BoostersElement, hint.FreeCoinsElement, hint.MaxBetElement, hint.LevelUpElement, hint.SPElement, hint.NewSlotElement! }
            .Where(static row => row.ActiveSelf).Select(static row => row.RectTransform!.AnchoredPosition.Y).ToList();
        // Lower rows have smaller Y values, so the listed order must already be descending.
        Assert.Equal(rows.OrderByDescending(static y => y), rows);
        // The sort is stable and would accept rows at equal heights, so overlapping rows are
        // caught here.
        Assert.Equal(rows.Count, rows.Distinct().Count());
        // Y is negative below the top, so its negation is the last row's depth, which must be less
        // than the hint's height.
        Assert.True(-rows[^1] < hint.GameObject.RectTransform!.SizeDelta.Y);
    }
}
