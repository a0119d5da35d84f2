using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Elements;
using SlotClient.Game.Slots.Themes.Elements.Cells;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Elements;

/// <summary>The Elements machine against its local-server answers: cascades with tall icons feeding the progress cells.</summary>
public sealed class ElementsEndToEndTests : CascadeEndToEndTestsBase
{
    private readonly ElementsScriptedAnswers _answers;

    public ElementsEndToEndTests()
        : this(new ElementsScriptedAnswers())
    {
    }

    private ElementsEndToEndTests(ElementsScriptedAnswers answers)
        : base(ElementsTheme.Definition(), answers, "e2e-device-hash-elements", 1) => _answers = answers;

    [Fact]
    public void AFourStepSpin_ExplodesRefillsAndMergesTallIcons_ThenEndsOnOneMoreExplosion_AndTheWaterCellIsTheMainOne()
    {
        EnterAtLevel(Level);
        var slot = (ElementsSlot)Machine;
        var cells = slot.RespinCells!;
        _answers.CascadeFourStepsNext();
        var explosions = 0;
        GameEvent? seen = null;
        var tallCells = 0;
        var waterBlocks = 0;
        var otherBlocks = 0;
        var mainElement = ElementsState.Normal;
        var exploded = 0;
        var trails = 0;
        SpinToTheEnd(() =>
        {
            var current = GameEventsSystem.Instance!.Get().CurrentEvent;
            if (current is ElementsExplodePaylinesEvent explode && !ReferenceEquals(current, seen))
            {
                explosions++;
                exploded += Cells(explode);
            }

            trails = Math.Max(trails, ActiveTrails());

            seen = current;
            foreach (var reel in slot.ReelGroup!.ReelStripes)
            {
                tallCells = Math.Max(tallCells, ((ElementsReelStripe)reel).TallCells());
            }

            if (cells.CurrentCountFillBlocks > 0)
            {
                mainElement = cells.MainElement;
                waterBlocks = Math.Max(waterBlocks, Column(cells, ElementsState.Water).LitBlocks());
                otherBlocks = Math.Max(otherBlocks, Column(cells, ElementsState.Earth).LitBlocks());
            }
        });

        Assert.Equal(4, Models.Slot.SpinSteps.RealSpinCount);
        Assert.Equal(4, explosions);

        // Every winning cell played its explosion, and trails flew towards the progress circle.
        Assert.Equal(exploded, ElementsExplodeController.Instance!.Played);
        Assert.True(trails > 0, "no trail flew to the progress circle");
        Assert.True(tallCells >= 2, "no stacked expensive icons merged into a tall icon");
        Assert.Equal(ElementsState.Water, mainElement);
        Assert.Equal(3, waterBlocks);
        Assert.Equal(0, otherBlocks);

        // Reels: the last step's window. The last reel's 3s on its two upper rows reach above the window: the top row
        // draws a triple whose upper third is the first hidden cell above.
        AssertGridIsTheServers();
        var last = (ElementsReelStripe)slot.ReelGroup!.ReelStripes[4];
        Assert.Equal(7, last.Icons.Count);
        Assert.Equal(3, last.Icons[5].IconId);
        Assert.Equal(3, ((ElementsIcon)last.Icons[4]).CountModIcon);
        Assert.Equal((0, 0), (((ElementsIcon)last.Icons[3]).CountModIcon, ((ElementsIcon)last.Icons[5]).CountModIcon));
        Assert.Same(last.Icons[4], last.Icons[3].AnimIcon);
        Assert.Same(last.Icons[4], last.Icons[5].AnimIcon);

        // No free spins won: the cells empty after the spin and the plain backdrop returns.
        Host.StepSeconds(3);
        Assert.True(cells.AllBlocksAreUnFilled());
        Assert.All(cells.CircleRespinCells, c => Assert.Equal(0f, c.Value));
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void TallIconsAtTheWindowsEdges_AreCompletedInTheHiddenCells_AndOnesInsideStayInside()
    {
        EnterAtLevel(Level);
        _answers.PlayWindowNext([[7, 2, 2], [3, 3, 3], [1, 5, 1], [6, 7, 8], [8, 6, 5]]);
        SpinToTheEnd();
        AssertGridIsTheServers();

        // Cells bottom first, two hidden below, the three rows, two hidden above, as (id, rows drawn from the cell).
        // The 2s on the lower rows reach one cell down: the bottom row draws the triple.
        AssertCell(0, 1, 2, 0);
        AssertCell(0, 2, 2, 3);
        AssertCell(0, 3, 2, 0);

        // Three 3s fill the window: their triple is drawn from the middle row, and the hidden cells are cheap.
        AssertCell(1, 3, 3, 3);
        Assert.All([0, 1, 5, 6], i => Assert.InRange(Reel(1).Icons[i].IconId, 5, 8));

        // A lone 1 on each edge row: each is the inner third of a triple drawn from the hidden cell next to it.
        AssertCell(2, 1, 1, 3);
        AssertCell(2, 2, 1, 0);
        AssertCell(2, 4, 1, 0);
        AssertCell(2, 5, 1, 3);
        Assert.Same(Reel(2).Icons[1], Reel(2).Icons[2].AnimIcon);
        Assert.Same(Reel(2).Icons[5], Reel(2).Icons[4].AnimIcon);

        void AssertCell(int reel, int index, int id, int rows)
        {
            var cell = (ElementsIcon)Reel(reel).Icons[index];
            Assert.Equal((id, rows), (cell.IconId, cell.CountModIcon));
        }
    }

    private ElementsReelStripe Reel(int reel) => (ElementsReelStripe)Machine.ReelGroup!.ReelStripes[reel];

    protected override bool IsExplodeEvent(GameEvent? gameEvent) => gameEvent is ElementsExplodePaylinesEvent;

    private static int Cells(ElementsExplodePaylinesEvent explode)
    {
        var count = 0;
        foreach (var rows in explode.IconsToExplode)
        {
            count += rows.Count;
        }

        return count;
    }

    private int ActiveTrails()
    {
        var count = 0;
        foreach (var effect in Host.FindAllWithComponent(typeof(ElementsExplode)))
        {
            count += effect.GetComponent<ElementsExplode>()!.Trail is { ActiveInHierarchy: true } ? 1 : 0;
        }

        return count;
    }

    private static ElementsVerticalRespinCell Column(ElementsRespinCellsController cells, ElementsState state) =>
        cells.VerticalRespinCells.First(c => c.State == state);
}
