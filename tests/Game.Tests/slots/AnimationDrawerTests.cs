/*
 * Checks how frame playback on a sprite renderer advances, ends and wraps. The constructor puts a
 * renderer and the player on one object, gives it ten sprites and steps the host once before a
 * test begins. Tests then set the rate and looping, call Play and let the host move time, reading
 * the result from the renderer's sprite, the player's Index or the moments its callbacks fire. The
 * last test builds its own object, because the decoration loop is a separate component that runs
 * without a Play call.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Timing;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

public sealed class AnimationDrawerTests : FrameTestBase
{
    private readonly AnimationDrawer _player;
    private readonly SpriteRenderer _renderer;
    private readonly Sprite[] _frames;

    public AnimationDrawerTests()
    {
        var holder = new GameObject("Player");
        _renderer = holder.AddComponent<SpriteRenderer>();
        _player = holder.AddComponent<AnimationDrawer>();
        var texture = new Texture2D(4, 4);
        _frames = new Sprite[10];
        for (var i = 0; i < _frames.Length; i++)
        {
            _frames[i] = Sprite.Create(texture, 100f, "frame " + i);
        }

        _player.Frames = _frames;
        Host.Step();
    }

    [Fact]
    public void ANonLoopingRun_ShowsEveryFrameOnce_AndEndsOnceAfterItsLength()
    {
        _player.Loop = false;
        _player.FramesPerSecond = 20;
        var ends = 0;
        var endActions = 0;
        var sceneCallbacks = 0;
        _player.EndEvent += () => ends++;
        _player.EndAction = () => endActions++;
        _player.AnimationEndCallback.Add(() => sceneCallbacks++);
        var start = Time.UnscaledNow;
        _player.Play();
        var shown = new List<int>();
        Host.RunUntil(
            () =>
            {
                var index = Array.IndexOf(_frames, _renderer.Sprite);
                if (shown.Count == 0 || shown[^1] != index)
                {
                    shown.Add(index);
                }

                return !_player.IsPlaying;
            },
            5);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], shown);
        // Ten frames at 20 per second take 10 / 20 = 0.5 seconds; the range leaves room for the
        // end being noticed a little late.
        Assert.InRange(Time.UnscaledNow - start, 0.49, 0.56);
        Assert.Equal(1, ends);
        Assert.Equal(1, endActions);
        Assert.Equal(1, sceneCallbacks);
    }

    /// <summary>
    /// With ten frames, 9 is the last index, so Play goes back to 0; from 4 there are frames left
    /// and the run goes on where it sits.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(4, 4)]
    public void PlayOnAStoppedRun_RestartsFromTheEndOnly(int sittingOn, int expected)
    {
        _player.Loop = false;
        _player.Index = sittingOn;
        _player.Play();
        Assert.Equal(expected, _player.Index);
    }

    [Fact]
    public void ANegativeRateRunsBackwards_AndWrapsWhenLooping()
    {
        _player.FramesPerSecond = -10;
        _player.ResetToBeginning();
        _player.Play();
        Assert.Equal(9, _player.Index);
        // At 10 frames per second, 1.05 seconds is about 10.5 frames: ten steps back from 9 wrap
        // round to 9 again, and an eleventh lands on 8.
        Host.StepSeconds(1.05);
        Assert.InRange(_player.Index, 8, 9);
        Assert.True(_player.IsPlaying);
    }

    [Fact]
    public void AnEndDelay_HoldsTheEndEventButNotTheEndAction()
    {
        _player.Loop = false;
        _player.FramesPerSecond = 20;
        double? endAt = null;
        double? actionAt = null;
        _player.EndEvent += () => endAt = Time.UnscaledNow;
        _player.EndAction = () => actionAt = Time.UnscaledNow;
        _player.Play(0.5f);
        // Waits for the later of the two: the action must already have run when EndEvent fires,
        // and the gap between them must be the 0.5 seconds given to Play.
        Host.RunUntil(() => endAt is not null, 5);
        Assert.NotNull(actionAt);
        Assert.InRange(endAt!.Value - actionAt!.Value, 0.49, 0.56);
    }

    /// <summary>
    /// One below zero goes to the last index, one past the end goes to 0, and an empty range gives
    /// 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 9)]
    [InlineData(10, 10, 0)]
    [InlineData(3, 0, 0)]
    public void RepeatIndexWraps(int value, int max, int expected) => Assert.Equal(expected, AnimationDrawer.RepeatIndex(value, max));

    [Fact]
    public void ADecorationLoopShowsItsFramesUpToTheLastAndStartsAgain()
    {
        var holder = new GameObject("Decoration");
        var renderer = holder.AddComponent<SpriteRenderer>();
        var loop = holder.AddComponent<SpriteAnimation>();
        loop.Frames = _frames;
        loop.LastFrame = 2;
        loop.FrameSeconds = 0.1f;
        var shown = new List<int>();
        Host.RunUntil(
            () =>
            {
                var index = Array.IndexOf(_frames, renderer.Sprite);
                // IndexOf gives -1 while the renderer holds none of these sprites, so steps before
                // the first frame is shown are skipped.
                if (index >= 0 && (shown.Count == 0 || shown[^1] != index))
                {
                    shown.Add(index);
                }

                return shown.Count >= 7;
            },
            5);
        Assert.Equal([0, 1, 2, 0, 1, 2, 0], shown);
    }
}
