using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

public sealed class ParasiteEventTests : ThemeTestBase
{
    public ParasiteEventTests()
        : base(GenericTestTheme.Definition())
    {
    }

    [Fact]
    public void TheCaughtCellsBecomeWild_TheOthersStay_AndTheSpreadIsHeard()
    {
        List<List<int>> before = [[5, 5, 5], [5, 5, 5], [5, 0, 5], [5, 5, 5], [5, 5, 5]];
        List<List<int>> after = [[5, 5, 5], [5, 5, 5], [0, 0, 0], [5, 0, 5], [5, 5, 5]];
        ShowGrid([.. before.Select(r => r.ToArray())]);
        var sources = new ParasiteMechanics().GetParasiteSourceList(before, after, NeighboursHelper.AroundOffsetArray);
        var creator = new CountingCreator();

        RunEvent(new ParasiteEvent<GraphicsDrawerBase, ReelStripe>(Group, sources, creator));

        Assert.Equal(0, Cell(2, 2).IconId);
        Assert.Equal(0, Cell(2, 0).IconId);
        Assert.Equal(5, Cell(3, 1).IconId);
        Assert.Equal(2, creator.Icons);
        Assert.Equal([5, 5], creator.Formers);
        Assert.Contains(Logs.Lines, l => l.Contains("icon_wild", StringComparison.Ordinal));
    }

    private sealed class CountingCreator : ParasiteAnimationCreator
    {
        public int Icons { get; private set; }

        public List<int> Formers { get; } = [];

        public override void CreateIconAnimation(Icon icon) => Icons++;

        public override void CreateBottomIconAnimation(Icon formerSymbol, int formerId) => Formers.Add(formerId);
    }
}
