/*
 * Checks that running animators allocate no managed memory per frame. Twenty objects share one
 * controller whose states, transitions, event and behaviour hook are all kept busy. After a
 * warm-up, the test calls the animator system directly and compares the thread's allocated bytes
 * before and after each window of frames. Final counts prove that the animators really ran.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Animation;

public sealed class AnimatorAllocationTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TwentyRunningAnimatorsAllocateNothingPerFrame()
    {
        var pulse = new AnimationClip("pulse", 0.25f, loop: true)
            .SetVectorCurves<Transform>(string.Empty, nameof(Transform.LocalScale), ClipCurve.Linear((0f, 1f), (0.12f, 1.2f), (0.25f, 1f)), ClipCurve.EaseInOut(0f, 1f, 0.25f, 0.8f))
            .SetCurve<ValueHolder>(string.Empty, nameof(ValueHolder.Count), ClipCurve.Linear(0f, 0f, 0.25f, 4f))
            .AddEvent(0.1f, "Tick");
        // The behaviour and the tick event put hook and event calls inside the measured path, and
        // both receivers only increment a field, so they add no allocations of their own.
        var controller = new AnimatorControllerBuilder()
            .Bool("Fast")
            .Trigger("Kick")
            .State("Slow", pulse).Behaviour<UpdateCounter>()
            .State("Fast", pulse, speed: 2f)
            .Transition("Slow", "Fast").If("Fast").Duration(0.05f)
            .Transition("Fast", "Slow").IfNot("Fast")
            .FromAnyState("Slow").If("Kick")
            .Build();
        var fast = Animator.StringToHash("Fast");
        var animators = new Animator[20];
        for (var i = 0; i < animators.Length; i++)
        {
            var go = new GameObject("a" + i);
            go.AddComponent<ValueHolder>();
            go.AddComponent<CountingReceiver>();
            animators[i] = go.AddComponent<Animator>();
            animators[i].Controller = controller;
        }

        var system = _host.Runtime.FindSystem<AnimatorSystem>()!;
        // The direct passes below do not step the host, so this step supplies the frame time they
        // reuse.
        _host.Step();

        // The animator system's pass is the whole per-frame cost of animation (the engine frame around it is
        // measured elsewhere); each pass advances every animator by the last frame's 1/60 s.
        void Frame(int frame)
        {
            system.OnUpdate();
            for (var i = 0; i < animators.Length; i++)
            {
                // The flag flips every 16 frames, and adding i staggers the animators: animator 5
                // turns fast at frame 11, animator 0 at frame 16. Being set after the pass, it
                // takes effect in the next one.
                animators[i].SetBool(fast, ((frame + i) & 16) != 0);
                if ((frame + i) % 37 == 0)
                {
                    animators[i].SetTrigger("Kick");
                }

                _ = animators[i].GetCurrentStateInfo(0).IsName("Fast");
            }
        }

        // 120 frames run through the flag's 32-frame cycle and several kicks, so one-time costs of
        // those paths are paid before measuring.
        for (var frame = 0; frame < 120; frame++)
        {
            Frame(frame);
        }

        // A loaded machine may put a one-off (the runtime's tiering catching up) into one window; an allocation made
        // by the animators shows up in every window, so the quietest of three must be nothing.
        var allocated = long.MaxValue;
        // Numbering continues from the warm-up, so the flag and trigger pattern goes on without a
        // jump.
        var next = 120;
        for (var window = 0; window < 3 && allocated > 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = next; frame < next + 300; frame++)
            {
                Frame(frame);
            }

            next += 300;
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, allocated);
        Assert.Equal(20, system.Count);
        // Without this, idle animators would pass too. The shortest run is 420 passes, or 7 s: 28
        // loops of 0.25 s at normal speed.
        Assert.All(animators, a => Assert.True(a.GetComponent<CountingReceiver>()!.Count > 20));
    }

    private sealed class UpdateCounter : StateMachineBehaviour
    {
        public int Updates;

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Updates++;
    }
}
