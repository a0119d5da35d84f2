/*
 * Spins the Dogs machine until a respin step lights a cell, and watches the hiding of the winning
 * cells and the snow while the spin runs. These states pass within a spin, so the callback gathers
 * them and the asserts come after. IsExplodeEvent tells the base class which event counts as this
 * theme's explosion.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Themes.Dogs;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Dogs;

namespace SlotClient.Game.Tests.Slots.Themes.Dogs;

/// <summary>The Dogs machine against the local server's Dogs answers: respin steps hide the winning cells and light the respin cells.</summary>
public sealed class DogsEndToEndTests : CascadeEndToEndTestsBase
{
    public DogsEndToEndTests()
        : base(DogsTheme.Definition(), new DogsThemeGame(), "e2e-device-hash-dogs", 10)
    {
    }

    [Fact]
    public void ARespinStepHidesTheWinningCells_LightsACell_AndTheAnswersEndResetsThemToX5()
    {
        EnterAtLevel(Level);
        var cells = ((DogsSlot)Machine).RespinCells!;
        Assert.True(cells.GameObject.ActiveSelf);
        var litCells = 0;
        var hiding = false;
        var snowed = false;
        // Ends after the first spin that lit a cell, so hiding and snow must have been seen by
        // then.
        for (var i = 0; i < MaxSpins && litCells == 0; i++)
        {
            SpinToTheEnd(() =>
            {
                // Keeps the highest step seen, because CurrentStep is back at 0 when the spin is
                // over.
                litCells = Math.Max(litCells, cells.CurrentStep);
                hiding |= AnyCellHiding();
                snowed |= cells.Snow!.IsFalling;
            });
            AssertGridIsTheServers();
        }

        Assert.True(litCells > 0, "no respin step lit a cell in " + MaxSpins + " spins");
        Assert.True(hiding, "no winning cell was hidden");
        Assert.True(snowed, "no snow fell");
        Assert.Equal(0, cells.CurrentStep);
        Assert.Equal("CellsOff", cells.LastTrigger);
        Assert.Equal("x5", cells.LastMultiplierText!.Text);
        Assert.Contains(((DogsReelStripe)Machine.ReelGroup!.ReelStripes[0]).LastStopSound, DogsReelStripe.StopSoundList);
    }

    protected override bool IsExplodeEvent(GameEvent? gameEvent) => gameEvent is DogsHidePaylinesEvent;

    /// <summary>
    /// Searches the whole icon list of each reel and stops at the first DogsIcon that is hiding;
    /// icons of other types are passed over.
    /// </summary>
    private bool AnyCellHiding()
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            foreach (var icon in reel.Icons)
            {
                if (icon is DogsIcon { IsHiding: true })
                {
                    return true;
                }
            }
        }

        return false;
    }
}
