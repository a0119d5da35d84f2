/*
 * Makes one paid spin win Egypt's free spins and follows the series until the machine can spin
 * again. The callback given to SpinToTheEnd collects what is true only during the series:
 * converted icons, held wilds and hidden respin cells. The asserts afterwards check those records
 * together with the released state of the reels, cells and balance.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>Egypt's free spins against the local server: landed bonus icons turn into wilds held for the rest of the series.</summary>
public sealed class EgyptFreeSpinEndToEndTests : CascadeThemeServerTestBase
{
    private readonly EgyptFreeSpinAnswers _answers;

    public EgyptFreeSpinEndToEndTests()
        : this(new EgyptFreeSpinAnswers())
    {
    }

    /// <summary>
    /// Takes the answers as a parameter so that the server in the base class and the test's field
    /// share one instance; otherwise WinFreeSpinsNext would not reach the server that plays.
    /// </summary>
    private EgyptFreeSpinEndToEndTests(EgyptFreeSpinAnswers answers)
        : base(EgyptTheme.Definition(), answers, "e2e-device-hash-egypt-free-spins") => _answers = answers;

    [Fact]
    public void BonusIconsBecomeHeldWilds_TheRespinCellsHide_AndEverythingIsReleasedWhenTheSeriesEnds()
    {
        EnterAtLevel(14);
        var cells = ((EgyptSlot)Machine).RespinCells!;
        _answers.WinFreeSpinsNext();
        var heldWilds = 0;
        var converted = false;
        var cellsHidden = false;
        SpinToTheEnd(() =>
        {
            if (FinishBgAndFsPopup.Instance is { } finish)
            {
                finish.OnCollectClick();
            }

            if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                return;
            }

            // These three only accumulate, so one sighting is enough and later calls cannot erase
            // it.
            cellsHidden |= !cells.GameObject.ActiveSelf;
            converted |= SlotClient.Game.Frame.Core.GameEventsSystem.Instance!.Get().CurrentEvent is EgyptBonusToWildEvent;
            heldWilds = Math.Max(heldWilds, HeldWilds());
        });
        // Waits for the series itself to be over, so that the release checks below do not read a
        // machine still in free spins.
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 120);

        Assert.True(converted, "no bonus icon turned into a wild");
        Assert.True(heldWilds > 0, "no wild was held");
        Assert.True(cellsHidden, "the respin cells showed in free spins");
        Assert.True(cells.GameObject.ActiveSelf);
        Assert.All(Machine.ReelGroup!.ReelStripes, r => Assert.Empty(((LockIconReelStripe)r).LockedIcons));
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private int HeldWilds()
    {
        var count = 0;
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            foreach (var held in ((LockIconReelStripe)reel).LockedIcons.Values)
            {
                count += held.IconId == IconIds.WILD_ICON ? 1 : 0;
            }
        }

        return count;
    }
}
