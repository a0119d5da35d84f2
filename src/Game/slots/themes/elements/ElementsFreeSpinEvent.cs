using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// Opens an Elements free-spins series: the free-spins announcement with the element's name, its glow around the
/// reels and its jingle; then, once the notifications are gone, the free-spins music.
/// </summary>
public sealed class ElementsFreeSpinEvent(SlotModel slotModel, ElementsFreeSpinsData freespinsData) : FreeSpinsBeginEvent(slotModel)
{
    /// <summary>The element announced.</summary>
    public ElementsState Element => freespinsData.ElementsState;

    public override void ShowNotification(int freeSpinCount)
    {
        base.ShowNotification(freeSpinCount);
        var element = freespinsData.ElementsState;
        if (element == ElementsState.Normal)
        {
            return;
        }

        freespinsData.ParticleControllerAction?.Invoke(element);
        ElementsSounds.PlayFreeSpins(element);
    }
}
