using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Announces the player's rise in premium status.</summary>
public sealed class PopupPremiumUpEvent : PopupCanvasWaitEvent
{
    protected override void ShowPopup() => PopupsManager.ShowPopup<PremiumStatusUpPopup>(null, addToQueue: false, addAfterCurrent: false);
}
