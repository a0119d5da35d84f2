using System.Numerics;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A plus-one fly-up holds the queue until it has landed, and interruption does not cut it short.</summary>
public sealed class PlusOneFreeSpinEventTests : PresentationTestBase
{
    [Fact]
    public void AFlyUp_EndsWhenItsAnimatorReportsCompleted_AndIgnoresInterruption()
    {
        var fly = new GameObject("PlusOne").AddComponent<PlusOneFreeSpin>();
        fly.Animator = fly.GameObject.AddComponent<Animator>();
        fly.Animator.Controller = new AnimatorControllerBuilder("PlusOne").Bool(PlusOneFreeSpin.CompletedParameter).State("Idle").Build();
        fly.Label = new GameObject("Label", fly.Transform).AddComponent<TextLabel>();
        var landed = 0;
        var plusOne = new PlusOneFreeSpinEvent(fly.Animator, new NewFlySettings(0, IconIds.FREESPINS_ICONS, new Vector2(0f, 3f), () => landed++), fly);
        GameEventsSystem.AddEvent(plusOne);
        Host.Step(3);
        Assert.True(plusOne.IsActive);
        Assert.Equal("+1", fly.Label.Text);

        plusOne.InterruptEvent();
        Assert.False(plusOne.IsInterrupted);
        Host.StepSeconds(PlusOneFreeSpin.FlySeconds * 0.5);
        Assert.True(plusOne.IsActive);

        Assert.True(Host.RunUntil(() => !plusOne.IsActive, 2));
        Assert.Equal(1, landed);
        Assert.False(fly.Animator.GetBool(PlusOneFreeSpin.CompletedParameter));
        Assert.Equal(3f, fly.Label.Transform.Position.Y, 3);
    }
}
