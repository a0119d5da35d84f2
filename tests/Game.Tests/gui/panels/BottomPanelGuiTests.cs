/*
 * Checks the slot's bottom bar by clicking its buttons or calling its win methods in a hosted
 * scene, then reading the labels, locks and shared models. The balance and bet are written to the
 * models before OpenSlot, so the bar has to pick them up as it opens, while win settings are
 * written after it. Time advances through Host.Step and Host.StepSeconds, which lets a win
 * count-up be examined partway.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class BottomPanelGuiTests : PanelsTestBase
{
    public enum BetAction
    {
        Minus,
        Plus,
        MaxBet,
    }

    /// <summary>
    /// A total bet is the line bet times 30, so a max bet of 10 costs 300. The balance must exceed
    /// that: 301 moves the bet from 2 to 10, while exactly 300 leaves it at 2 and raises the
    /// shortage event once. Stepping past either end of the list keeps the bet and its lock.
    /// </summary>
    [Theory]
    [InlineData(2L, BetAction.Minus, 100_000L, 1L, true, false, false)]
    [InlineData(1L, BetAction.Minus, 100_000L, 1L, true, false, false)]
    [InlineData(5L, BetAction.Plus, 100_000L, 10L, false, true, false)]
    [InlineData(10L, BetAction.Plus, 100_000L, 10L, false, true, false)]
    [InlineData(1L, BetAction.MaxBet, 100_000L, 10L, false, true, false)]
    [InlineData(2L, BetAction.MaxBet, 301L, 10L, false, true, false)]
    [InlineData(2L, BetAction.MaxBet, 300L, 2L, false, false, true)]
    [InlineData(2L, BetAction.MaxBet, 100L, 2L, false, false, true)]
    public void BetButtons_FollowTheListAndTheBalance(long startBet, BetAction action, long balance, long expectedBet, bool minusLocked, bool plusLocked, bool shortOfCoins)
    {
        Models.User.Balance.Value = balance;
        Models.Slot.Bet.Value = startBet;
        OpenSlot();
        var refused = 0;
        Action onShort = () => refused++;
        // The event is static, so the handler is removed in the finally block even when a click
        // throws; otherwise it would stay subscribed during later tests.
        ShopOpener.NotEnoughCoinsRaised += onShort;
        try
        {
            // MaxBet takes the default arm, so a new enum member would silently click the max bet
            // button until it gets an arm of its own.
            var button = action switch
            {
                BetAction.Minus => Bottom.DecreaseBetButton!.GameObject,
                BetAction.Plus => Bottom.IncreaseBetButton!.GameObject,
                _ => Bottom.MaxbetButton!.GameObject,
            };
            ClickObject(button);
            Host.Step(3);
        }
        finally
        {
            ShopOpener.NotEnoughCoinsRaised -= onShort;
        }

        Assert.Equal(expectedBet, Models.Slot.Bet.Value);
        Assert.Equal((expectedBet * 30).ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Host.ReadLabel("TotalBetLabel"));
        Assert.Equal(minusLocked, Bottom.DecreaseBetButton!.IsLocked);
        Assert.Equal(plusLocked, Bottom.IncreaseBetButton!.IsLocked);
        Assert.Equal(plusLocked, Bottom.MaxBetLightObject!.ActiveSelf);
        Assert.Equal(shortOfCoins ? 1 : 0, refused);
    }

    [Fact]
    public void ABetOutsideTheList_LocksBetDown()
    {
        // The value 3 is not among the bets. With no position to step down from, bet down locks,
        // while bet up stays usable.
        Models.Slot.Bet.Value = 3;
        OpenSlot();

        Assert.True(Bottom.DecreaseBetButton!.IsLocked);
        Assert.False(Bottom.IncreaseBetButton!.IsLocked);
    }

    [Fact]
    public void WinsOfASequence_CountUpTogether_TimesTheBooster_AndAZeroEndsIt()
    {
        OpenSlot();
        Models.Slot.BoosterMult = 3;
        Bottom.SetBoostersLeft(2);
        Bottom.SetWinValue(1000);
        // The count-up has a delayed start: 0.4 s after the win the label still shows the idle
        // text.
        Host.StepSeconds(0.4);
        Assert.Equal(BottomPanelGui.GoodLuckText, Host.ReadLabel("WinLabel"));

        Host.StepSeconds(2.1);
        var halfway = long.Parse(Host.ReadLabel("WinLabel")!, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.CurrentCulture);
        Assert.InRange(halfway, 1000, 2000);

        // A second win during the count completes the first at once, 1000 x 3 = 3,000, then counts
        // on by 500 x 3 to 4,500.
        Bottom.SetWinValue(500);
        Assert.Equal("3,000", Host.ReadLabel("WinLabel"));
        Host.StepSeconds(5);
        Assert.Equal("4,500", Host.ReadLabel("WinLabel"));
        Assert.Equal(4500, Models.Slot.PreviousWin);

        Bottom.SetWinValue(0);
        Assert.Equal(0, Models.Slot.PreviousWin);
    }

    /// <summary>
    /// The division drops the fraction: 10 / 3 shows 3, and 2 / 3 becomes 0, which leaves the idle
    /// text instead of a number.
    /// </summary>
    [Theory]
    [InlineData(10L, "3")]
    [InlineData(2L, null)]
    public void AForcedVisualMultiplier_DividesTheWin(long win, string? expected)
    {
        OpenSlot();
        Models.Slot.ForcedVisualMultiplier = 3;
        Bottom.SetWinValue(win);
        Host.StepSeconds(3);

        Assert.Equal(expected ?? BottomPanelGui.GoodLuckText, Host.ReadLabel("WinLabel"));
    }

    [Fact]
    public void FastButton_SwitchesTheFastGameAndItsLight()
    {
        OpenSlot();
        ClickObject(Bottom.FastButton!.GameObject);
        Host.Step(2);

        Assert.True(SlotBase.IsFastGameActivated);
        Assert.True(Bottom.FastLightObject!.ActiveSelf);
    }
}
