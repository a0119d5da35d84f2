using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>
/// The start of a round of lightning spins, in place of the free-spin announcement: the game's panels go, the machine
/// dims and the jackpot panel comes above the reels with the respins left.
/// </summary>
public sealed class LightningSpinsBeginEvent : FreeSpinsBeginEvent
{
    private readonly LightningSpinsSystem? _lightningSystem;

    public LightningSpinsBeginEvent(SlotModel slotModel, LightningSpinsSystem? lightningSystem)
        : base(slotModel) => _lightningSystem = lightningSystem;

    public override void StartEvent()
    {
        OnStart();
        CreateEventFsBegin();
        SlotPanels.SetAllPanels(false);
    }

    public override void FsBegin()
    {
        if (_lightningSystem is not { } system)
        {
            return;
        }

        system.BlackShade?.GameObject.SetActive(true);
        system.TopJackpotPanel?.SetRespinCount(SlotModel.Freespins.Value);
        system.TopJackpotPanel?.GameObject.SetActive(true);
    }
}
