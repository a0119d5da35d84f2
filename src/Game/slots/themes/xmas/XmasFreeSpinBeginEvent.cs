using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>The free-spin announcement of the Xmas machine; the free-spin look waits for the present pick, which switches it on.</summary>
public sealed class XmasFreeSpinBeginEvent(SlotModel slotModel) : FreeSpinsBeginEvent(slotModel)
{
    public override void StartEvent()
    {
        OnStart();
        ShowNotification(SlotModel.Freespins.Value);
    }
}
