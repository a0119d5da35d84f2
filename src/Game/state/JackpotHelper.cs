using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>Finds the jackpot entry of the slot being played: its own, else the VIP jackpot in a VIP slot.</summary>
public sealed class JackpotHelper
{
    public JackpotSlotMapper? GetJackpotMapperForCurrentSlot()
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return null;
        }

        var scene = models.Scene.CurrentScene.Value;
        if (JackpotUtil.IsJackpotActive())
        {
            return Find(scene);
        }

        return (ResourcesManager.Instance?.IsVipSlot(scene) ?? false) && JackpotUtil.IsVipJackpotActive() ? Find(JackpotUtil.VipSlot) : null;
    }

    internal static JackpotSlotMapper? Find(string slot)
    {
        foreach (var entry in ModelContainer.Instance?.Jackpot.JackpotSlotList.Value ?? [])
        {
            if (entry.slot == slot)
            {
                return entry;
            }
        }

        return null;
    }
}
