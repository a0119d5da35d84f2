using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>The tap target over the reels: a tap there does what a tap on the spin button does during a spin.</summary>
public sealed class ReelSpinStop : Component
{
    /// <summary>Tells the panels of the tap (an open menu folds away), then stops the running spin or cuts the line cycle short.</summary>
    public void OnReelClick()
    {
        SlotActions.RaiseReelsTapped();
        SlotBase.Instance?.StopSpinClick();
    }
}
