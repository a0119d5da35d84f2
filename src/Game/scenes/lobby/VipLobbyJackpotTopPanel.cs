using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>The VIP lobby's jackpot pots above the slot list.</summary>
public sealed class VipLobbyJackpotTopPanel : Singleton<VipLobbyJackpotTopPanel>
{
    /// <summary>The pots of the "vip" entry, as last given by the jackpot model.</summary>
    public JackpotSlotMapper? VipJackpot { get; private set; }

    /// <summary>Takes the entry whose slot is "vip"; its pots' labels animate from it.</summary>
    public void SetJackpotData(List<JackpotSlotMapper>? list)
    {
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].slot == "vip")
            {
                VipJackpot = list[i];
                return;
            }
        }
    }
}
