using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Game.Net;
using SlotClient.Game.Slots.Engine;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain machine invites the next spin while it waits, and stops as soon as a spin is under way.</summary>
public sealed class IdleGlowTests : PresentationTestBase
{
    [Fact]
    public void TheSpinButtonGlows_WhileTheMachineWaits_AndStopsDuringASpin()
    {
        var models = new GameObject("Models").AddComponent<ModelContainer>();
        SlotResources.RegisterAll(Host.Runtime.Resources);
        PlainSlotSceneBuilder.Build("pharaoh");
        models.Slot.SpinOverFlag = true;
        Host.Step(20);
        var panels = VFXSystem.Instance!.GuiPanelsAnimator!;
        Assert.Equal(Animator.StringToHash("Play"), panels.GetCurrentStateInfo(0).ShortNameHash);

        models.Slot.SpinOverFlag = false;
        Host.Step(20);
        Assert.Equal(Animator.StringToHash("Idle"), panels.GetCurrentStateInfo(0).ShortNameHash);
    }
}
