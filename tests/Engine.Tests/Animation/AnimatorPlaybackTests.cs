/*
 * Checks how an Animator plays a controller on a headless host: jumping to states, stopping and
 * restarting, scaling time, writing curves, mixing layers and answering bad names. The tests build
 * a controller, attach it to an object, change the animator between frames and then step the host.
 * A step is worth 1/60 s, so the expected numbers follow from frame counts: 30 steps are 0.5 s.
 * Results are read from the state info or from the ValueHolder that the curves write to.
 */
using System.Numerics;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Tests.Animation;

public sealed class AnimatorPlaybackTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and theory row, so each of them
    /// steps a host of its own.
    /// </summary>
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Idle is added first and is the default state. No transition leads to Ramp, so a test gets
    /// there only through Play. Ramp's curve climbs from 0 to 20 in 2 s, which makes Amount ten
    /// times the seconds played.
    /// </summary>
    private static AnimatorController Ramp() => new AnimatorControllerBuilder()
        .Int("Mode", 3)
        .State("Idle", AnimationFixtures.Hold("idle", 1f, 0f, loop: true), tag: "Resting")
        .State("Ramp", new AnimationClip("ramp", 2f).SetCurve<ValueHolder>(string.Empty, nameof(ValueHolder.Amount), ClipCurve.Linear(0f, 0f, 2f, 20f)))
        .Build();

    [Fact]
    public void PlayJumpsToTheStateAtOnce()
    {
        var animator = AnimationFixtures.CreateAnimated(Ramp());
        _host.Step();

        animator.Play("Ramp", 0, 0.5f);

        // Read before another step, which shows that Play takes effect at once and not in the next
        // frame.
        var info = animator.GetCurrentStateInfo(0);
        Assert.Equal("Ramp", info.Name);
        Assert.True(info.IsName("Base Layer.Ramp"));
        Assert.Equal(0.5f, info.NormalizedTime);
        Assert.Equal(2f, info.Length);
        _host.Step(6);
        // Normalised 0.5 of a 2 s clip is 1 s; six frames add 0.1 s, and 1.1 s on the ramp gives
        // 11.
        Assert.Equal(11f, animator.GetComponent<ValueHolder>()!.Amount, 3);
    }

    [Fact]
    public void CurrentStateReportsNameTagAndPlaybackPosition()
    {
        var animator = AnimationFixtures.CreateAnimated(Ramp());
        _host.Step(30);

        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Idle"));
        Assert.True(info.IsTag("Resting"));
        Assert.False(info.IsName("Ramp"));
        Assert.Equal(Animator.StringToHash("Idle"), info.ShortNameHash);
        Assert.Equal(0.5f, info.NormalizedTime, 3);
        Assert.True(animator.HasState(0, Animator.StringToHash("Ramp")));
        Assert.False(animator.HasState("Missing"));
    }

    /// <summary>
    /// The curve makes Amount equal to the seconds played, and the event at time 0 counts the
    /// starts of the state. With the state kept, play goes on from 0.5 s and Ping stays at one
    /// call. Without it the state starts over, Ping fires a second time and Mode falls from 5 to
    /// its default of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.0, 2)]
    [InlineData(true, 0.5, 1)]
    public void DisabledAnimatorStandsStillAndRestartsUnlessItKeepsItsState(bool keepState, double resumedAt, int pings)
    {
        var clip = new AnimationClip("c", 2f).AddEvent(0f, "Ping")
            .SetCurve<ValueHolder>(string.Empty, nameof(ValueHolder.Amount), ClipCurve.Linear(0f, 0f, 2f, 2f));
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder().Int("Mode").State("A", clip).Build());
        animator.KeepStateOnDisable = keepState;
        animator.SetInteger("Mode", 5);
        _host.Step(30);

        animator.Enabled = false;
        _host.Step(30);
        // The last written value stays on the component in both cases, even where the state info
        // has already gone back to 0.
        Assert.Equal(0.5f, animator.GetComponent<ValueHolder>()!.Amount, 3);
        Assert.Equal(keepState ? 0.25f : 0f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);

        animator.Enabled = true;
        _host.Step();
        Assert.Equal(resumedAt + (1 / 60.0), animator.GetComponent<ValueHolder>()!.Amount, 3);
        Assert.Equal(keepState ? 5 : 0, animator.GetInteger("Mode"));
        Assert.Equal(pings, animator.GetComponent<EventRecorder>()!.Calls.Count);
    }

    [Fact]
    public void RebindReturnsToDefaultStateAndValues()
    {
        var animator = AnimationFixtures.CreateAnimated(Ramp());
        animator.SetInteger("Mode", 9);
        animator.Play("Ramp");
        _host.Step(10);

        animator.Rebind();

        Assert.Equal("Idle", animator.StateName());
        Assert.Equal(0f, animator.GetCurrentStateInfo(0).NormalizedTime);
        // The default is 3 and not 0, so a return to the declared value can be told apart from
        // mere clearing.
        Assert.Equal(3, animator.GetInteger("Mode"));
    }

    /// <summary>
    /// 60 frames are one unscaled second and Ramp lasts 2 s. Time scale 0 halts Normal mode,
    /// UnscaledTime ignores it (1 / 2 = 0.5), and speed 2 at scale 0.5 cancels out to the same 0.5.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 0f, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 1f, 0f, 0.5f)]
    [InlineData(AnimatorUpdateMode.Normal, 2f, 0.5f, 0.5f)]
    public void TimeScaleModeAndSpeedDecideHowFastTimeRuns(AnimatorUpdateMode mode, float speed, float timeScale, float expected)
    {
        var animator = AnimationFixtures.CreateAnimated(Ramp());
        animator.Play("Ramp");
        animator.UpdateMode = mode;
        animator.Speed = speed;
        Time.TimeScale = timeScale;

        _host.Step(60);

        Assert.Equal(expected, animator.GetCurrentStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void CurvesWriteMembersOfEveryKindOnTheObjectAndItsChildren()
    {
        var root = new GameObject("root");
        var child = new GameObject("Grand", new GameObject("Child", root.Transform).Transform);
        var holder = child.AddComponent<ValueHolder>();
        // Paths start at the animator's object, and an empty path means that object itself. A null
        // curve leaves its channel alone. "Nowhere" matches no child, and that must not keep the
        // other curves from being written.
        var clip = new AnimationClip("all", 1f)
            .SetCurve<ValueHolder>("Child/Grand", "_secret", ClipCurve.Linear(0f, 0f, 1f, 4f))
            .SetCurve<ValueHolder>("Child/Grand", nameof(ValueHolder.Count), ClipCurve.Linear(0f, 0f, 1f, 10f))
            .SetCurve<ValueHolder>("Child/Grand", nameof(ValueHolder.Flag), ClipCurve.Steps((0f, 0f), (0.4f, 1f)))
            .SetColorCurves<ValueHolder>("Child/Grand", nameof(ValueHolder.Tint), null, null, null, ClipCurve.Linear(0f, 1f, 1f, 0f))
            .SetVectorCurves<ValueHolder>("Child/Grand", nameof(ValueHolder.Offset), ClipCurve.Constant(3f), null)
            .SetVectorCurves<Transform>(string.Empty, nameof(Transform.LocalPosition), null, ClipCurve.Linear(0f, 0f, 1f, -2f))
            .SetCurve<ValueHolder>("Nowhere", nameof(ValueHolder.Amount), ClipCurve.Constant(1f))
            .SetCurve(string.Empty, typeof(GameObject), "ActiveSelf", ClipCurve.Constant(1f));
        // Offset.Y, position X and position Z have no curve, so these values must survive while
        // their neighbours are animated.
        holder.Offset = new Vector2(0f, 7f);
        root.Transform.LocalPosition = new Vector3(5f, 0f, 1f);
        var animator = root.AddComponent<Animator>();
        animator.Controller = new AnimatorControllerBuilder().State("A", clip).Build();

        _host.Step(30);

        // 30 frames reach 0.5 s: 4 × 0.5 = 2, 10 × 0.5 = 5, alpha 0.5 and Y -1. The step at 0.4 s
        // has already turned Flag on.
        Assert.Equal(2f, holder.Secret, 3);
        Assert.Equal(5, holder.Count);
        Assert.True(holder.Flag);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f).A, holder.Tint.A, 3);
        Assert.Equal(1f, holder.Tint.R);
        Assert.Equal(new Vector2(3f, 7f), holder.Offset);
        Assert.Equal(5f, root.Transform.LocalPosition.X);
        Assert.Equal(-1f, root.Transform.LocalPosition.Y, 3);
        Assert.Equal(1f, root.Transform.LocalPosition.Z);
    }

    /// <summary>
    /// The base layer holds 0 and the overlay 10, so the result is 10 × weight. At weight 0 the
    /// overlay still reports its state but adds nothing to the value.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0f, 0f)]
    public void UpperLayerOverridesByItsWeight(float weight, float expected)
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .State("Base", AnimationFixtures.Hold("base", 1f, 0f, loop: true))
            .Layer("Overlay", weight)
            .State("Top", AnimationFixtures.Hold("top", 1f, 10f, loop: true))
            .Build());

        _host.Step(2);

        Assert.Equal(expected, animator.GetComponent<ValueHolder>()!.Amount, 3);
        Assert.Equal("Top", animator.StateName(1));
        Assert.Equal(1, animator.GetLayerIndex("Overlay"));
    }

    [Fact]
    public void SpeedParameterScalesTheState()
    {
        var animator = AnimationFixtures.CreateAnimated(new AnimatorControllerBuilder()
            .Float("Pace", 1f)
            .State("Run", AnimationFixtures.Hold("run", 1f, 0f, loop: true)).SpeedParameter("Pace")
            .Build());
        animator.SetFloat("Pace", 3f);

        _host.Step(10);

        // Ten frames are 1/6 s; times a Pace of 3 that makes 0.5 s of a 1 s clip.
        Assert.Equal(0.5f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);
        Assert.Equal(3f, animator.GetCurrentStateInfo(0).SpeedMultiplier);
    }

    [Fact]
    public void UnknownParameterOrStateIsIgnoredWithOneWarningEach()
    {
        var sink = new MemoryLogSink();
        // Log is static and outlives the test, so the sink has to come off in the finally block
        // even when an assertion fails.
        Log.AddSink(sink);
        try
        {
            var animator = AnimationFixtures.CreateAnimated(Ramp(), "lost");
            for (var i = 0; i < 3; i++)
            {
                animator.SetBool("Nope", true);
                animator.SetFloat("Mode", 1f);
                animator.Play("Nowhere");
            }

            Assert.Equal(3, animator.GetInteger("Mode"));
            Assert.Equal("Idle", animator.StateName());
            // Nine calls give three lines, because a repeated mistake is reported once. SetFloat
            // on "Mode" counts as a mistake since the parameter is an Int, and its 3 stays
            // untouched.
            Assert.Equal(3, sink.Lines.Count(line => line.StartsWith("[Animator] 'lost'", StringComparison.Ordinal)));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void HashesAreStableAcrossRuns()
    {
        // FNV-1a of the UTF-16 text: fixed values, so ids can be stored as constants.
        Assert.Equal(unchecked((int)0x811C9DC5), Animator.StringToHash(string.Empty));
        Assert.Equal(Animator.StringToHash("Active"), Animator.StringToHash("Active"));
        Assert.NotEqual(Animator.StringToHash("Show"), Animator.StringToHash("Hide"));
        // Two equal calls in one run prove nothing about the next run: string.GetHashCode would
        // pass that check too, although .NET seeds it per process. This literal fails if the
        // algorithm changes.
        Assert.Equal(529077071, Animator.StringToHash("Active"));
    }
}
