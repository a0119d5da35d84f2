using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Jewelry;

/// <summary>The Jewelry machine: a ten three cells tall, and in free spins reels that may turn in reverse.</summary>
public sealed class JewelrySlot : TallSymbolSlot<JewelryReelStripe, JewelryIcon>
{
    /// <summary>The rotation of the reels, drawn before every spin.</summary>
    public JewelryReelGroup? RotationGroup { get; set; }

    /// <summary>The machine is one of the high-roller slots.</summary>
    public override bool IsHighRollerSlot() => true;

    /// <summary>Draws the spin's rotation mode before the reels start, also outside free spins where no reel uses it.</summary>
    public override void StartSpin()
    {
        RotationGroup?.DrawMode();
        base.StartSpin();
    }

    /// <summary>Once a spin ends outside free spins, the direction arrows go.</summary>
    public override void AfterSpinOver()
    {
        base.AfterSpinOver();
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || ReelGroup is not { } group)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            (group.ReelStripes[r] as JewelryReelStripe)?.DisableArrows();
        }
    }

    protected override void SafeStart()
    {
        SetFullIcons();
        base.SafeStart();
    }
}
