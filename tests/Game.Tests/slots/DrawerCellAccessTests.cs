/*
 * Exercises how the slot's drawer finds, locks, animates and hides the cells of its reels.
 * ShowGrid takes one array per reel, listed from top to bottom, and the tests then address those
 * cells through the drawer or work on a single cell directly. Two row numberings are in use:
 * GetIconId counts the visible rows from 1, while LockIconAt counts them from 0.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.Slots;

public sealed class DrawerCellAccessTests : PlainSlotTestBase
{
    [Fact]
    public void TheRowsOfAReel_AreReachedByPayLineRow_AndByTheirAccessors()
    {
        ShowGrid([[7, 3, 11], [1, 2, 4], [5, 6, 8], [9, 1, 2], [3, 4, 5]]);

        Assert.Equal([7, 3, 11], new[] { Drawer.GetIconId(0, 1), Drawer.GetIconId(0, 2), Drawer.GetIconId(0, 3) });
        Assert.Equal([7, 3, 11], new[] { Drawer.GetTopIconOnReel(0)!.IconId, Drawer.GetMiddleIconOnReel(0)!.IconId, Drawer.GetBottomIconOnReel(0)!.IconId });
        // The grid has five reels, so reel 9 does not exist; the lookups answer with -1 and null
        // instead of throwing.
        Assert.Equal(-1, Drawer.GetIconId(9, 1));
        Assert.Null(Drawer.GetTopIconOnReel(9));
    }

    [Fact]
    public void LockingTheTopRow_HoldsThatCellInFrontOnce_AndUnlockingAllPutsItBack()
    {
        ShowGrid([[7, 3, 11], [1, 2, 4], [5, 6, 8], [9, 1, 2], [3, 4, 5]]);
        var top = Drawer.GetTopIconOnReel(1)!;
        var reelTransform = top.Transform.Parent;
        var z = top.Transform.Position.Z;
        Assert.False(Drawer.HasLockedIcons());

        Drawer.LockIconAt(1, 0);
        // Locks the cell that LockIconAt(1, 0) already holds. A second lock must change nothing,
        // or the cell would stand two indents in front and fail the depth check below.
        top.LockIcon();
        Assert.True(top.IsLocked());
        Assert.True(Drawer.HasLockedIcons());
        Assert.NotSame(reelTransform, top.Transform.Parent);
        Assert.Equal(z - top.IndentForLockIcon, top.Transform.Position.Z, 3);

        Drawer.UnlockAllIcons();
        // Unlocking a cell that is already back must leave its parent and depth as they are.
        top.UnlockIcon();
        Assert.False(Drawer.HasLockedIcons());
        Assert.Same(reelTransform, top.Transform.Parent);
        Assert.Equal(z, top.Transform.Position.Z, 3);
    }

    [Fact]
    public void ATallSymbolAnimatesThroughItsOtherEnd()
    {
        ShowGrid([[7, 7, 11], [1, 2, 4], [5, 6, 8], [9, 1, 2], [3, 4, 5]]);
        var upper = Drawer.GetTopIconOnReel(0)!;
        var lower = Drawer.GetMiddleIconOnReel(0)!;

        GraphicsDrawerBase.SetTripleAnimIcon(upper, lower, reverse: false);
        // The request goes to the lower of the two 7s, but the upper one, set as its AnimIcon, is
        // what starts to animate.
        GraphicsDrawerBase.AnimateTripleIcon(lower);

        Assert.Same(upper, lower.AnimIcon);
        Assert.True(upper.IsAnimating);
        Assert.False(lower.IsAnimating);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void TheWildIsTheCellWhoseServerIdIsZero(int realyId, bool wild)
    {
        var cell = Cell(0, 1);
        cell.RealyId = realyId;
        Assert.Equal(wild, cell.IsWild());
    }

    [Fact]
    public void AChangedIdKeepsTheOneBefore()
    {
        var cell = Cell(0, 1);
        cell.SetIcon(3);
        cell.SetIcon(5);
        Assert.Equal((5, 3), (cell.Id, cell.PrevoiuosId));
    }

    /// <summary>
    /// The cases sit on both sides of the range's ends: 4 and 9 show a frame, 3 and 10 do not.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(9, true)]
    [InlineData(3, false)]
    [InlineData(10, false)]
    public void AFramedCellShowsItsFrameForTheTweenAnimatedIdsOnly(int id, bool framed)
    {
        var cell = new GameObject("Framed").AddComponent<IconFrameBase>();
        var frame = Cell(0, 1).Renderer!.Sprite!;
        cell.FrameSprite = new GameObject("Frame", cell.Transform).AddComponent<SpriteRenderer>();
        // Ids 0 to 12 have a sprite here, so an empty frame for 3 or 10 comes from the cell's own
        // choice and not from a missing entry.
        cell.FrameSprites = Enumerable.Range(0, 13).ToDictionary(i => i, _ => frame);
        cell.SetIcon(id);
        Assert.Equal(framed, cell.FrameSprite.Sprite is not null);
    }

    /// <summary>
    /// The expected heights fit a spacing of 0.025 around index 5: (0 - 5) * 0.025 = -0.125 and (9
    /// - 5) * 0.025 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, -0.125f)]
    [InlineData(5, 0f)]
    [InlineData(9, 0.1f)]
    public void TheSceneCarriesTheIconGuideLines_AcrossTheReelWindow(int index, float y)
    {
        var detector = IconDetector.Instance!;
        var (from, to) = detector.GuideLine(index);

        Assert.Same(Slot.Transform, detector.Transform.Parent);
        Assert.Equal(y, from.Y, 4);
        Assert.Equal(y, to.Y, 4);
        Assert.Equal(-PlainSlotSceneBuilder.Reels * 0.8f, from.X, 4);
        Assert.Equal(-from.X, to.X, 4);
        // Indexes start at 0, so LineCount itself is the first one past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => detector.GuideLine(IconDetector.LineCount));
    }

    [Fact]
    public void HidingTheIntrigueMarkersPutsEveryCellInItsOwnColours_AndTheReelsCanBeHiddenAndShown()
    {
        var cell = Cell(2, 2);
        // The cell is greyed by hand first, so that its return to white shows the effect of the
        // call.
        cell.SetColor(new Color(0.4f, 0.4f, 0.4f));

        Drawer.HideIntrigueMarker();
        Assert.Equal(Color.White, cell.Renderer!.Color);
        Assert.False(Drawer.IsReelsRotating());

        Drawer.ShowReels(false);
        Assert.All(Group.ReelStripes, static reel => Assert.False(reel.GameObject.ActiveSelf));
        Drawer.ShowReels(true);
        Assert.All(Group.ReelStripes, static reel => Assert.True(reel.GameObject.ActiveSelf));
    }
}
