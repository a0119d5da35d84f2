/*
 * Builds one scene with audio, an animated sprite, a looped line and a particle emitter, then
 * measures the managed memory used by 600 rounds of their frame work. Real host frames run first,
 * then 600 unmeasured rounds, so that first-use costs and growing buffers are paid before the
 * counter is read. RunFrames is shared by the warm-up and the measured pass, which keeps both on
 * the same code paths.
 */
using System.Numerics;
using SlotClient.Engine.Audio;
using SlotClient.Engine.Core;
using SlotClient.Engine.Effects;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Effects;

/// <summary>
/// Runs the per-frame paths of audio, sprite animation, lines and particles many times after a warm-up and
/// checks that they allocate nothing. The paths are called directly so the frame loop's own costs stay out.
/// </summary>
public sealed class SteadyStateAllocationTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    /// <summary>
    /// Installed before the test creates its audio sources, so their playback goes to this device
    /// from the start.
    /// </summary>
    public SteadyStateAllocationTests() => _host.Headless!.Audio = new RecordingAudioDevice();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PlayingAudioAnimationsLinesAndParticlesAllocateNothingPerFrame()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();

        var music = new GameObject("music").AddComponent<AudioSource>();
        music.Clip = PlaceholderSound.Clip("music/lobby");
        // Both sources loop so that they are still playing after more than a thousand rounds; a
        // clip that ended would leave the audio path with less to do.
        music.Loop = true;
        music.Play();
        var clicks = new GameObject("clicks").AddComponent<AudioSource>();
        clicks.Clip = PlaceholderSound.Clip("ui/click");
        clicks.Loop = true;
        clicks.Play();
        clicks.PlayOneShot(PlaceholderSound.Clip("coin"));

        var animated = new GameObject("anim");
        animated.AddComponent<SpriteRenderer>();
        var animator = animated.AddComponent<SpriteFrameAnimator>();
        animator.Frames = [PlaceholderArt.Sprite("a", 16, 16), PlaceholderArt.Sprite("b", 16, 16), PlaceholderArt.Sprite("c", 16, 16)];
        animator.FramesPerSecond = 24f;

        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(-3f, -1f, 0f), new Vector3(0f, 1f, 0f), new Vector3(3f, -1f, 0f), new Vector3(4f, 2f, 0f)]);
        line.Loop = true;
        line.UseWorldSpace = false;

        var sparks = new GameObject("sparks").AddComponent<ParticleEmitter>();
        // At 120 per second and lifetimes of up to 1 s, particles are born and die throughout, so
        // slot reuse is measured as well as movement.
        sparks.EmissionRate = 120f;
        sparks.StartLifetime = new FloatRange(0.5f, 1f);
        sparks.Gravity = new Vector2(0f, -3f);
        sparks.ColorOverLifetime = new ColorGradient(Color.White, Color.Yellow, Color.Clear);
        sparks.AddBurst(0.5f, 20);

        var audio = _host.Runtime.GetSystem<AudioSystem>();
        var list = new DrawList();
        // Ordinary frames come first so that the components start and the clock holds a normal
        // frame length, which the direct calls below then work with.
        _host.Step(60);
        RunFrames(600, audio, animator, line, sparks, list, camera);

        // Counts only the current thread, so other test threads do not disturb it; the assertions
        // stay outside the measured span because they may allocate themselves.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(600, audio, animator, line, sparks, list, camera);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against an empty success: zero bytes would prove nothing if playback had stopped
        // or no particles were left.
        Assert.True(music.IsPlaying && clicks.IsPlaying && animator.IsPlaying && sparks.ParticleCount > 0);
        Assert.Equal(0, allocated);
    }

    private static void RunFrames(int frames, AudioSystem audio, SpriteFrameAnimator animator, LineRenderer line, ParticleEmitter sparks, DrawList list, Camera camera)
    {
        for (var i = 0; i < frames; i++)
        {
            audio.OnFrameStart();
            animator.Update();
            sparks.Update();
            // Collect adds to the list, so it is emptied each round and reused; otherwise it would
            // keep growing and its storage would count as an allocation. Updates come before
            // collecting, so the commands reflect the current round.
            list.Clear();
            line.Collect(list, camera);
            sparks.Collect(list, camera);
        }
    }
}
