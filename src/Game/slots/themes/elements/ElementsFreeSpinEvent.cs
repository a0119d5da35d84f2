using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// Opens an Elements free-spins series with the machine's own announcement, decorated for the element, at once and
/// not queued; then, once the notifications are gone, the element's free-spins music.
/// </summary>
public sealed class ElementsFreeSpinEvent(SlotModel slotModel, ElementsFreeSpinsData freespinsData) : FreeSpinsBeginEvent(slotModel)
{
    /// <summary>The element announced.</summary>
    public ElementsState Element => freespinsData.ElementsState;

    public override void ShowNotification(int freeSpinCount)
    {
        if (freespinsData.NotificationTemplate is not { } template)
        {
            Log.Warning("[ElementsFreeSpinEvent] No free-spins popup template; the common announcement shows instead");
            base.ShowNotification(freeSpinCount);
            return;
        }

        PopupsManager.ShowCustomPopup<ElementsFreeSpinsPopup>(template, freespinsData, Vector3.One, Vector3.Zero, addToQueue: false);
    }

    protected override void SetFreeSpinsMusic() => ElementsSounds.PlayFreeSpinsMusic(freespinsData.ElementsState);
}
