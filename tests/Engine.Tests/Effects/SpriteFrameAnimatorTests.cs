/*
 * Checks which frame a sprite animation shows at a given time, and that playback follows the
 * engine clock, drives the sprite renderer and reports its end. The tests share a four-frame
 * animation at 10 frames per second, so one run lasts 0.4 s. FrameAt is tested directly, the rest
 * by stepping the host.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Effects;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Effects;

public sealed class SpriteFrameAnimatorTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 0f, 0)]
    [InlineData(true, 0.1f, 1)]
    [InlineData(true, 0.35f, 3)]
    [InlineData(true, 0.45f, 0)]
    [InlineData(true, 1.25f, 0)]
    [InlineData(false, 0.45f, 3)]
    [InlineData(false, 9f, 3)]
    public void FrameAtTime(bool loop, float seconds, int expected)
    {
        var animator = Create(loop);
        // At 0.45 s the frame number is 4: looping wraps it to 4 mod 4 = 0, while a single run
        // stays on the last frame, 3.
        Assert.Equal(expected, animator.FrameAt(seconds));
    }

    [Fact]
    public void DrivesTheRendererWithEngineTime()
    {
        var animator = Create(loop: true);
        var renderer = animator.GetComponent<SpriteRenderer>()!;
        // 0.25 s × 10 frames per second is 2.5, so frame 2 is showing.
        _host.StepSeconds(0.25);

        Assert.True(animator.IsPlaying);
        Assert.Equal(2, animator.CurrentFrame);
        Assert.Same(animator.Frames[2], renderer.Sprite);

        // Scaled time: a paused game holds the frame.
        _host.Runtime.Time.TimeScale = 0f;
        _host.StepSeconds(1);
        Assert.Equal(2, animator.CurrentFrame);
    }

    [Fact]
    public void OneTimeRunEndsOnItsLastFrameAndReportsOnce()
    {
        var animator = Create(loop: false);
        var completed = 0;
        animator.Completed += () => completed++;
        // This runs well past the end at 0.4 s, so a second report in the remaining time would be
        // caught.
        _host.StepSeconds(1);

        Assert.False(animator.IsPlaying);
        Assert.Equal(3, animator.CurrentFrame);
        Assert.Equal(1, completed);

        // Play rewinds to frame 0 at once, without waiting for a frame, and the new run reports
        // its own end.
        animator.Play();
        Assert.Equal(0, animator.CurrentFrame);
        _host.StepSeconds(0.5);
        Assert.Equal(2, completed);
    }

    private static SpriteFrameAnimator Create(bool loop)
    {
        var go = new GameObject("anim");
        go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<SpriteFrameAnimator>();
        var frames = new Sprite[4];
        for (var i = 0; i < frames.Length; i++)
        {
            frames[i] = Sprite.Create(new Texture2D(4, 4, "frame" + i));
        }

        // Set after the animator has already woken; playback starts without a call to Play.
        animator.Frames = frames;
        animator.FramesPerSecond = 10f;
        animator.Loop = loop;
        return animator;
    }
}
