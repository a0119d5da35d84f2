using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain machine invites the next spin while it waits, and stops as soon as a spin is under way.</summary>
public sealed class IdleGlowTests : PresentationTestBase
{
    [Fact]
    public void TheSpinButtonGlows_WhileTheMachineWaits_AndStopsDuringASpin()
    {
        var models = new GameObject("Models").AddComponent<ModelContainer>();
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        PlainSlotSceneBuilder.Build("pharaoh");
        models.Slot.SpinOverFlag = true;

        // The effects find the glow on the panel set's bottom panel once the panels have come on.
        Assert.True(Host.RunUntil(() => VFXSystem.Instance!.GuiPanelsAnimator is not null, 5));
        var panels = VFXSystem.Instance!.GuiPanelsAnimator!;
        Assert.Same(GameObject.Find(SpinButtonTemplate.HolderName), panels.GameObject);
        var glow = GameObject.Find(SpinButtonTemplate.SpinGlowName)!.GetComponent<Image>()!;
        Host.Step(20);
        Assert.Equal(Animator.StringToHash("Play"), panels.GetCurrentStateInfo(0).ShortNameHash);
        var brightest = 0f;
        for (var i = 0; i < 80; i++)
        {
            Host.Step();
            brightest = MathF.Max(brightest, glow.Color.A);
        }

        Assert.True(brightest > 0.5f, "the glow breathes: " + brightest);

        models.Slot.SpinOverFlag = false;
        Host.Step(20);
        Assert.Equal(Animator.StringToHash("Idle"), panels.GetCurrentStateInfo(0).ShortNameHash);
        Assert.Equal(0f, glow.Color.A);
    }
}
