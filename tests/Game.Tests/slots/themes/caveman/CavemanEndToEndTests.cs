using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Themes.Caveman;
using SlotClient.LocalServer.SlotGames.Caveman;

namespace SlotClient.Game.Tests.Slots.Themes.Caveman;

/// <summary>The Caveman machine against the local server: a second step's new wilds pop out of the old wild's flames.</summary>
public sealed class CavemanEndToEndTests() : SpreadingWildTestBase(CavemanTheme.Definition(), new CavemanThemeGame(), "e2e-device-hash-caveman")
{
    private const int Level = 54;

    [Fact]
    public void ASecondStep_PopsItsNewWildsPastFullSize_SettlesThem_ThenEveryCellShowsTheStep_AndTheBalanceIsTheServers()
    {
        var (scales, tentacle, farCell) = SpreadAndSample(Level, 0.55, 0.9, 1.25);

        // Nothing until 0.65 s, past full size at 0.85 s, back to full size by 1.15 s.
        Assert.Equal(0f, scales[0], 3);
        Assert.InRange(scales[1], 1.01f, 1.1f);
        Assert.Equal(1f, scales[2], 3);
        Assert.True(tentacle, "no flame shot out");
        Assert.Equal(First[4][0], farCell);
        AssertGridIsTheServers();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void InFreeSpins_AWildReachesOnlyUpAndDownItsReel()
    {
        EnterAtLevel(Level);
        Assert.Same(NeighboursHelper.AroundOffsetArray, CavemanSlot.Neighbourhood);
        GlobalSlotMachineState.IsFreeSpinActive.Value = true;
        Assert.Same(NeighboursHelper.VerticalOffsetArray, CavemanSlot.Neighbourhood);
    }
}
