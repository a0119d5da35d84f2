using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Zoo;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Zoo;

/// <summary>
/// The Zoo machine against the local server: the cells' headers and the lion's badges, the switch of the bonus and
/// free-spin headers to wild before the second step's lines, "wild_anim" once a spin, the ring moving with the
/// counter and the panel reel turning to the next animal when the counter starts again.
/// </summary>
public sealed class ZooEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 35;
    private readonly ZooScriptedAnswers _answers;

    public ZooEndToEndTests()
        : this(new ZooScriptedAnswers())
    {
    }

    private ZooEndToEndTests(ZooScriptedAnswers answers)
        : base(ZooTheme.Definition(), answers, "e2e-device-hash-zoo") => _answers = answers;

    private ZooSlot Zoo => (ZooSlot)Machine;

    [Fact]
    public void TheSwitchSpin_TurnsBonusHeadersWild_PaysItsSecondStep_AndTheEmptiedCounterTurnsThePanelToTheElephant()
    {
        _answers.StartLeft = 2;
        EnterAtLevel(Level);
        Host.StepSeconds(0.5);
        var reel = Zoo.BorderReelStripe!;
        var ring = reel.PanelIcon!;

        // The panel stands on the lion, the ring filled for 8 of 10 found; every lion cell wears the badge.
        Assert.Equal(21, reel.CellIds[reel.HalfReelLength]);
        Assert.True(ring.IsActive);
        Assert.Equal(0.8f, ring.ShownFill, 3);
        Assert.All(Cells(), c => Assert.Equal(c.IconId == 1, c.ShowsBadge));
        Assert.All(Cells().Where(c => c.IconId is 0 or 11 or 12), c => Assert.NotNull(c.CurrentHeader));
        Assert.True(Zoo.ZooPanel!.IsOn);

        // The panel offset its own copy of the animals; the model's list is as the server sent it.
        Assert.Equal([1, 2, 3, 4], Models.Slot.Mechanics!.zooReel!);

        _answers.SwitchNext();
        var switches = new List<ZooIconSwichEvent>();
        ZooPanelSpinEvent? turn = null;
        var headersWild = false;
        var ringFullWhileTurning = false;
        var drawer = (ZooGraphicsDrawer)Machine.Drawer!;
        void Watch()
        {
            var current = GameEventsSystem.Instance?.Get().CurrentEvent;
            if (current is ZooIconSwichEvent s && !switches.Contains(s))
            {
                switches.Add(s);
            }

            if (current is ZooPanelSpinEvent p && p.Turns)
            {
                turn = p;
                ringFullWhileTurning |= !reel.IsIdle && ring.TargetFill == 1f;
            }

            if (switches.Count > 0 && current is not ZooIconSwichEvent)
            {
                headersWild |= SwitchedCells().All(c => c.CurrentHeader == c.WildHeader && c.CurrentHeader!.ActiveSelf);
            }

        }

        SpinToTheEnd(Watch);
        RunUntil(
            () =>
            {
                Watch();
                return turn is not null && reel.IsIdle && Machine.CanSpin();
            },
            30);

        // One further step: one switch, both special cells wear the wild header, and the lines of the second step paid.
        Assert.Single(switches);
        Assert.Equal(2, switches[0].Switched);
        Assert.True(headersWild, "the bonus and free-spin headers did not turn wild");
        Assert.Equal([ReelIcons.Bonus, ReelIcons.Scatter], SwitchedCells().Select(c => c.IconId));
        Assert.True(drawer.WildSoundsPlayed <= 1, "wild_anim played more than once in a spin");

        // The two lions emptied the counter: the ring showed full, the panel turned and stopped on the elephant.
        Assert.NotNull(turn);
        Assert.Equal(2, turn!.NewIconId);
        Assert.True(ringFullWhileTurning, "the ring did not show full while the panel turned");
        Assert.Equal(22, reel.CellIds[reel.HalfReelLength]);
        Assert.Equal(0f, ring.ShownFill, 3);
        Host.StepSeconds(1);
        Assert.All(Cells(), c => Assert.Equal(c.IconId == 2, c.ShowsBadge));

        // What the player reads on a cell: the wild header and the selected animal's badge, each in front of its plate.
        var dressed = SwitchedCells().First();
        foreach (var (plate, text) in new[] { (dressed.WildHeader!, "WILD"), (dressed.MultiplierBadge!, ZooTheme.BadgeText) })
        {
            var caption = plate.GetComponentInChildren<TextLabel>(includeInactive: true)!;
            var back = plate.GetComponentInChildren<SpriteRenderer>(includeInactive: true)!;
            Assert.Equal(text, caption.Text);
            Assert.True(caption.SortingOrder > back.SortingOrder, "the caption is drawn before its plate");
            Assert.True(caption.Transform.LocalPosition.Z < 0f, "the caption is not in front of its plate");
        }

        Host.StepSeconds(15);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.Equal(2, Models.Slot.Mechanics!.zooSelected);
        Assert.Equal([1, 2, 3, 4], Models.Slot.Mechanics.zooReel!);
    }

    [Fact]
    public void APlainSpin_MovesTheRingWithTheCounter_AndLeavesThePanelOnItsAnimal()
    {
        _answers.StartLeft = 10;
        EnterAtLevel(Level);
        Host.StepSeconds(0.5);
        var reel = Zoo.BorderReelStripe!;
        for (var i = 0; i < 3; i++)
        {
            var before = Models.Slot.Mechanics!.zooSelected;
            SpinToTheEnd();
            RunUntil(() => reel.IsIdle && Machine.CanSpin(), 30);
            Host.StepSeconds(1);
            var m = Models.Slot.Mechanics!;
            Assert.Equal(ZooPanelIcon.Fill(m.zooLeft, m.zooCount), reel.PanelIcon!.ShownFill, 3);
            Assert.Equal(m.zooSelected + ZooPanelReelStripe.PanelIconIdOffset, reel.CellIds[reel.HalfReelLength]);
            Assert.True(before == m.zooSelected || m.zooLeft == m.zooCount, "the panel moved on while the counter ran");
        }

        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private IEnumerable<ZooIcon> Cells() =>
        Machine.ReelGroup!.ReelStripes.SelectMany(r => r.Icons.Skip(r.IconsOffset).Take(3)).OfType<ZooIcon>();

    private IEnumerable<ZooIcon> SwitchedCells() =>
        new[] { Machine.ReelGroup!.ReelStripes[2], Machine.ReelGroup.ReelStripes[4] }.Select(r => (ZooIcon)r.Icons[1.ConvertIconNumber()]);
}
