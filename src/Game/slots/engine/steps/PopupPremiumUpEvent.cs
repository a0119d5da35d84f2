using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Announces the player's rise in premium status.</summary>
public sealed class PopupPremiumUpEvent : PopupCanvasWaitEvent
{
    protected override void ShowPopup() => SlotPopups.ShowPremiumStatusUp();
}
