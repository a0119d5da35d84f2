/*
 * Checks how a single cell plays its symbol, either by a tween or by frames through its animation
 * drawer. The tests take cells from the plain slot, set an id, call Animate and read the playing
 * state, drawing order and picture during the run or after it.
 */
using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.Slots;

public sealed class IconTests : PlainSlotTestBase
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void OnlyIdsFourToNinePlayTheTweenAnimation(int id, bool tween)
    {
        var cell = Cell(0, 2);
        cell.SetIcon(id);
        cell.Animate(0);
        Assert.True(cell.IsAnimating);
        Assert.Equal(!tween, cell.AnimationDrawer!.IsPlaying);
        // A tweened cell is raised to DefaultAnimationLayer while it plays; one that plays frames
        // stays at 0.
        Assert.Equal(tween ? Icon.DefaultAnimationLayer : 0, cell.Renderer!.SortingOrder);
    }

    [Fact]
    public void StoppingATweenAnimation_RestoresTheDrawingOrderAndThePictureAtOnce()
    {
        var cell = Cell(1, 1);
        cell.SetIcon(6);
        var still = cell.Renderer!.Sprite;
        cell.Animate(0);
        // Stops partway through the tween. No host step follows StopAnimate, so it must itself
        // restore the order, the picture and the scale.
        Host.StepSeconds(0.3);
        cell.StopAnimate();
        Assert.False(cell.IsAnimating);
        Assert.Equal(0, cell.Renderer.SortingOrder);
        Assert.Same(still, cell.Renderer.Sprite);
        Assert.Equal(1f, cell.Renderer.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void AFrameAnimationPlaysInTheAnimationTime_AndEndsOnTheStillPicture()
    {
        var cell = Cell(2, 3);
        cell.SetIcon(12);
        var still = cell.Renderer!.Sprite;
        cell.Animations = new Dictionary<int, Sprite[]> { [12] = Frames(48, still!) };
        cell.Animate(0);
        // 48 frames at 24 a second make a run of two seconds: still playing at 1.0, over by 2.6.
        Assert.Equal(24, cell.AnimationDrawer!.FramesPerSecond);
        Host.StepSeconds(1.0);
        Assert.True(cell.IsAnimating);
        // Each frame holds for whole drawn frames, so at 60 drawn frames a second the run takes a little longer.
        Host.StepSeconds(1.6);
        Assert.False(cell.IsAnimating);
        Assert.Same(still, cell.Renderer.Sprite);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    public void ACellsLockedCopyPlaysWithIt_AndACellSetNotToAnimatePlaysNothing(bool dontCreate, bool cellPlays, bool copyPlays)
    {
        var cell = Cell(2, 2);
        var copy = Cell(3, 2);
        cell.SetIcon(12);
        copy.SetIcon(12);
        // Only the cell is told to animate, so the copy can start only through this link.
        cell.LockedIconObject = copy.GameObject;
        cell.DontCreate = dontCreate;

        cell.Animate(0);

        Assert.Equal((cellPlays, copyPlays), (cell.IsAnimating, copy.IsAnimating));
    }

    private static Sprite[] Frames(int count, Sprite still)
    {
        var frames = new Sprite[count];
        for (var i = 0; i < count; i++)
        {
            // The frames share the still's texture but are sprites of their own, so Assert.Same
            // can tell the still from the last frame.
            frames[i] = Sprite.Create(still.Texture, 100f, "frame " + i);
        }

        return frames;
    }
}
