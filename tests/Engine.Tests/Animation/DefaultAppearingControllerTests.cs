/*
 * Checks the ready-made controller that shows and hides a panel by scaling it. A new panel starts
 * in Show, goes on to Idle by itself and moves to Hide on the trigger or when the active flag is
 * cleared. The tests follow the scale and the end events, which the recorder stores as name and
 * frame number. They also show the two ways back to Show: setting the flag again and re-enabling
 * the object.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Animation;

public sealed class DefaultAppearingControllerTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    private static (Animator Animator, EventRecorder Recorder, Transform Transform) CreatePanel()
    {
        var animator = AnimationFixtures.CreateAnimated(AnimatorControllers.CreateDefaultAppearing(), "panel");
        return (animator, animator.GetComponent<EventRecorder>()!, animator.Transform);
    }

    [Fact]
    public void ShowsThenIdlesThenHidesOnTheTrigger()
    {
        var (animator, recorder, transform) = CreatePanel();

        // 0.3 s of show: frame 18 ends at 0.3 s (a hair past it in float time).
        _host.Step(9);
        Assert.Equal("Show", animator.StateName());
        // Nine frames are half of the 0.3 s, so the scale must be on its way, neither at 0 nor at
        // 1.
        Assert.InRange(transform.LocalScale.X, 0.3f, 0.7f);
        Assert.Empty(recorder.Calls);
        _host.Step(9);
        Assert.Equal(["OnAnimEnd@18"], recorder.Calls);
        Assert.Equal("Idle", animator.StateName());
        Assert.Equal(1f, transform.LocalScale.X, 5);
        Assert.Equal(1f, transform.LocalScale.Z);

        _host.Step(60);
        animator.SetTrigger(AnimatorControllers.HideTrigger);
        _host.Step();
        Assert.Equal("Hide", animator.StateName());
        _host.Step(30);

        // The trigger is set after frame 78, Hide is current in frame 79 and its end event comes
        // at frame 93. The list is compared whole, so a repeated event would fail.
        Assert.Equal(["OnAnimEnd@18", "OffAnimEnd@93"], recorder.Calls);
        Assert.Equal(0f, transform.LocalScale.X);
        Assert.Equal(0f, transform.LocalScale.Y);
        Assert.Equal("Hide", animator.StateName());
        // The trigger path leaves the flag false as well. A true flag brings the panel back, as
        // the next test shows.
        Assert.False(animator.GetBool(AnimatorControllers.ActiveParameter));
    }

    [Fact]
    public void ActiveFlagHidesAndShowsAgain()
    {
        var (animator, recorder, transform) = CreatePanel();
        _host.Step(30);

        animator.SetBool(AnimatorControllers.ActiveParameter, false);
        _host.Step(30);
        Assert.Equal(0f, transform.LocalScale.X);

        animator.SetBool(AnimatorControllers.ActiveParameter, true);
        _host.Step(30);

        Assert.Equal("Idle", animator.StateName());
        Assert.Equal(1f, transform.LocalScale.X, 5);
        // One end event for each of show, hide and show again; 30 frames give each of them time to
        // finish.
        Assert.Equal(3, recorder.Calls.Count);
        Assert.StartsWith("OffAnimEnd", recorder.Calls[1], StringComparison.Ordinal);
    }

    [Fact]
    public void ReenablingTheObjectPlaysTheShowAgain()
    {
        var (animator, recorder, _) = CreatePanel();
        _host.Step(30);
        animator.SetTrigger(AnimatorControllers.HideTrigger);
        _host.Step(30);

        // The panel is hidden at this point. Switching the object off and on takes the animator
        // back to its default state, so Show plays without any parameter being set.
        animator.GameObject.SetActive(false);
        _host.Step(5);
        animator.GameObject.SetActive(true);
        _host.Step(30);

        Assert.Equal(3, recorder.Calls.Count);
        Assert.StartsWith("OnAnimEnd", recorder.Calls[2], StringComparison.Ordinal);
        Assert.Equal("Idle", animator.StateName());
    }
}
