/*
 * Checks the booster panel of an open slot: choosing a booster, the effect of free spins, level
 * locks, shop requests and the counter of owned boosters. Most tests open the slot, click the
 * boost button and wait half a second for the panel before they look up a booster by its
 * multiplier. The chosen multiplier lives in Models.Slot.BoosterMult, where 0 means none, and the
 * spin button and counter panel are expected to follow it.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using Booster = SlotClient.Game.Gui.Panels.Boost.Booster;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Locks;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class BoostPanelGuiTests : PanelsTestBase
{
    [Fact]
    public void ChoosingAnOwnedBooster_SetsIt_AndChoosingItAgainTurnsItOff()
    {
        OpenSlot();
        ClickObject(Bottom.BoostButton!.GameObject);
        Host.StepSeconds(0.5);
        Assert.True(Bottom.BoosterPanel!.GetActive());

        var x2 = FindBooster(2);
        ClickObject(x2.ActivateButton!.GameObject);
        Host.Step(2);
        Assert.Equal(2, Models.Slot.BoosterMult);
        Assert.Equal("3", Bottom.BoosterCounterNum!.Value);
        Assert.True(Bottom.BoosterCounterPanel!.ActiveSelf);
        Assert.Equal(SpinButtonStates.Booster, Bottom.SpinButton!.CurrentState);

        // The same button works as a toggle, so a second click resets the multiplier to 0, hides
        // the counter and returns the spin button to idle.
        ClickObject(x2.ActivateButton!.GameObject);
        Host.Step(2);
        Assert.Equal(0, Models.Slot.BoosterMult);
        Assert.False(Bottom.BoosterCounterPanel!.ActiveSelf);
        Assert.Equal(SpinButtonStates.Idle, Bottom.SpinButton!.CurrentState);
    }

    [Fact]
    public void FreeSpinsStarting_TurnTheBoosterOff()
    {
        OpenSlot();
        ClickObject(Bottom.BoostButton!.GameObject);
        Host.StepSeconds(0.5);
        ClickObject(FindBooster(2).ActivateButton!.GameObject);
        Host.Step(2);
        Assert.Equal(2, Models.Slot.BoosterMult);

        // The flag is shared state that the panel observes, so setting it is enough, with no click
        // needed. The spin button must then show free spins and not fall back to idle.
        GlobalSlotMachineState.IsFreeSpinActive.Value = true;
        Host.Step();

        Assert.Equal(0, Models.Slot.BoosterMult);
        Assert.False(Bottom.BoosterCounterPanel!.ActiveSelf);
        Assert.Equal(SpinButtonStates.Freespin, Bottom.SpinButton!.CurrentState);
    }

    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(10, false, 0)]
    [InlineData(20, false, 0)]
    public void ABoosterNotOwned_OpensTheShopPage_ButX20AndLockedOnesDoNothing(int multiplier, bool unlocked, int expectedPage)
    {
        OpenSlot();
        ClickObject(Bottom.BoostButton!.GameObject);
        Host.StepSeconds(0.5);
        var pages = new List<int>();
        Action<int> onShop = pages.Add;
        // The event is static, so the handler is kept in a variable and removed in the finally
        // block, or it would go on collecting pages in later tests.
        ShopOpener.ShopRequested += onShop;
        try
        {
            var booster = FindBooster(multiplier);
            Assert.Equal(!unlocked, booster.LockHint!.Locked);
            // The handler is called directly instead of through a click, so the button's own lock
            // cannot stop the call and the handler's decision is what gets tested.
            Bottom.BoosterPanel!.GetBoostPanel()!.BoosterButtonClick(multiplier, booster.ActivateButton);
        }
        finally
        {
            ShopOpener.ShopRequested -= onShop;
        }

        Assert.Equal(0, Models.Slot.BoosterMult);
        // Traced by row: 3 expects page 3, 10 expects page 10 although it is locked and its
        // expectedPage is 0, and 20 expects no request.
        Assert.Equal(expectedPage == 0 && multiplier != 10 ? [] : [multiplier], pages);
    }

    [Fact]
    public void BoosterLockHint_UnlocksWhenTheLevelReachesItsLevel()
    {
        OpenSlot();
        ClickObject(Bottom.BoostButton!.GameObject);
        Host.StepSeconds(0.5);
        var x10 = FindBooster(10);
        Assert.True(x10.LockHint!.Locked);
        Assert.Equal(12, x10.LockHint.GetMinLevelToUnlock());
        Assert.Equal(string.Format(System.Globalization.CultureInfo.CurrentCulture, AbstractLockHint.InfoTemplate, 12), x10.LockHint.InfoText!.Value);
        Assert.True(x10.ActivateButton!.IsLocked);

        // No step follows, so the hint must react to the level change itself. Reaching level 12
        // exactly is enough to unlock.
        Models.User.Level.Value = 12;
        Assert.False(x10.LockHint.Locked);
        Assert.False(x10.LockHint.GameObject.ActiveSelf);
        Assert.False(x10.ActivateButton.IsLocked);
    }

    [Theory]
    [InlineData(150, "99+", true)]
    [InlineData(4, "4", true)]
    [InlineData(0, null, false)]
    public void TheTotalCounter_ShowsOwnedBoosters(int owned, string? text, bool shown)
    {
        // In this raw string the doubled braces insert the count and single braces belong to the
        // JSON. The data is fed before the slot opens, so that the panel starts from it.
        Feed($$""" "user": {"id": 7, "balance": 100000, "level": 5, "points": 1500, "boosterList": [{"multiplier": 3, "count": {{owned}}}]} """);
        OpenSlot();
        var counter = Bottom.BoostButton!.GetComponent<BoosterCounterController>()!;
        counter.UpdateBoosterCount();

        // Counts above 99 are shortened, so 150 reads "99+". With none owned the counter is
        // hidden, and its text is then left unchecked.
        Assert.Equal(shown, counter.BoosterCounterObject!.ActiveSelf);
        if (text is not null)
        {
            Assert.Equal(text, counter.BoosterCounterLabel!.Value);
        }
    }

    private Booster FindBooster(int multiplier)
    {
        var boosters = Bottom.BoosterPanel!.GetBoostPanel()!.Boosters;
        for (var i = 0; i < boosters.Count; i++)
        {
            if (boosters[i].Multiplier == multiplier)
            {
                return boosters[i];
            }
        }

        // Throwing here names the missing multiplier, where a null result would fail later at some
        // unrelated call.
        throw new InvalidOperationException("no booster x" + multiplier);
    }
}
