/*
 * Drives the India icon pick directly, with no spin and no server. The test takes the pick from
 * the slot's own template, starts it with the symbol to lock, waits until it has appeared and taps
 * one icon. It then lets the pick and close times run out and checks that the symbol reached the
 * slot's locked cell.
 */
using SlotClient.Game.Slots.Themes.India;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.India;

public sealed class IndiaPickTests : ThemeTestBase
{
    public IndiaPickTests()
        : base(IndiaTheme.Definition())
    {
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(4, 5)]
    [InlineData(9, 2)]
    [InlineData(2, 3)]
    public void TheTappedItemShowsTheServersSymbol_AndTheOthersTheRestOfFourToNine_EachOnce(int locked, int tap)
    {
        var slot = (IndiaSlot)Slot;
        var pick = slot.PickTemplate!(slot.IndiaPickParent);
        pick.StartIconPick(locked);
        Host.StepSeconds(IndiaPickMechanics.AppearSeconds + 0.2);
        Assert.True(Host.Click(pick.Icons[tap].GameObject));
        Assert.Equal(locked, pick.Icons[tap].IconId);
        var others = pick.Icons.Where((_, i) => i != tap).Select(i => i.IconId).ToList();
        // Five distinct values in 4 to 9 without the locked one: for 7 they must be 4, 5, 6, 8 and
        // 9. A locked 2 lies outside that range, so one of the six is simply left over.
        Assert.Equal(5, others.Distinct().Count());
        Assert.All(others, id => Assert.InRange(id, 4, 9));
        Assert.DoesNotContain(locked, others);

        Host.StepSeconds(IndiaPickMechanics.PickSeconds + IndiaPickMechanics.CloseSeconds + 0.5);
        Assert.True(pick.IsFinished());
        Assert.True(Drawer.HasLockedIcons());
        Assert.Equal(locked, Cell(IndiaSlot.LockedReel, IndiaSlot.LockedRow).IconId);
    }
}
