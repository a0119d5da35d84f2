using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>The tap target over the reels: a tap there does what a tap on the spin button does during a spin.</summary>
public sealed class ReelSpinStop : Component
{
    /// <summary>Stops the running spin, or cuts the line cycle short.</summary>
    public void OnReelClick() => SlotBase.Instance?.StopSpinClick();
}
