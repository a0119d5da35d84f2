using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Egypt;

namespace SlotClient.Game.Tests.Slots.Themes.Egypt;

/// <summary>The Egypt machine against the local server's Egypt answers, spin after spin as a player would.</summary>
public sealed class EgyptEndToEndTests : CascadeThemeServerTestBase
{
    private const int MaxSpins = 60;
    private const int Level = 14;

    public EgyptEndToEndTests()
        : base(EgyptTheme.Definition(), new EgyptThemeGame(), "e2e-device-hash-egypt")
    {
    }

    [Fact]
    public void AWinningSpinCascades_CellsExplodeAndRefill_TheRespinCellsCount_AndTheEndMatchesTheServer()
    {
        EnterAtLevel(Level);
        var slot = (EgyptSlot)Machine;
        var cells = slot.RespinCells!;
        Assert.True(cells.GameObject.ActiveSelf);
        var exploding = false;
        var parked = false;
        var litCells = 0;
        for (var i = 0; i < MaxSpins && litCells == 0; i++)
        {
            SpinToTheEnd(() =>
            {
                exploding |= Queued<EgyptExplodePaylinesEvent>();
                parked |= AnyReelIn(AvalancheState.DoingAvalanche);
                litCells = Math.Max(litCells, cells.CurrentStep);
            });
        }

        Assert.True(exploding, "no answer cascaded in " + MaxSpins + " spins");
        Assert.True(parked, "the reels never emptied their window");
        Assert.True(litCells > 0);

        // The answer's cascade is over: the cells are reset and the reels rest on the server's last step.
        Assert.Equal(0, cells.CurrentStep);
        Assert.Equal("x3", cells.LastMultiplierText!.Text);
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        AssertGridIsTheServers();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void EveryReelIsAnAvalancheOfThreeCells_AtRestAfterASpin()
    {
        EnterAtLevel(Level);
        SpinToTheEnd();
        Assert.All(Machine.ReelGroup!.ReelStripes, r =>
        {
            var reel = Assert.IsType<EgyptReelStripe>(r);
            Assert.Equal(3, reel.Icons.Count);
            Assert.Equal(AvalancheState.Idle, reel.AvalancheState);
            Assert.All(reel.Icons, icon => Assert.Equal(icon.Number, reel.Icons.IndexOf(icon)));
        });
        AssertGridIsTheServers();
    }

    private static bool Queued<T>()
        where T : SlotClient.Game.Frame.Core.GameEvent
    {
        var queue = SlotClient.Game.Frame.Core.GameEventsSystem.Instance!.Get();
        return queue.CurrentEvent is T;
    }

    private bool AnyReelIn(AvalancheState state)
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            if (reel is AvalancheReelStripe avalanche && avalanche.AvalancheState == state)
            {
                return true;
            }
        }

        return false;
    }

    private void AssertGridIsTheServers()
    {
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        var group = Machine.ReelGroup!;
        Assert.Equal(5, answer.Count);
        for (var r = 0; r < 5; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                Assert.Equal(answer[r][row], reel.Icons[reel.IconsOffset + 2 - row].IconId);
            }
        }
    }
}
