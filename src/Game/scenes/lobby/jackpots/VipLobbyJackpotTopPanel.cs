using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby.Jackpots;

/// <summary>The VIP lobby's shared pots at its top: one counting label per pot, restarted by every jackpot answer.</summary>
public sealed class VipLobbyJackpotTopPanel : Singleton<VipLobbyJackpotTopPanel>
{
    public const string VipSlot = "vip";

    public List<JackpotLabel>? JackpotLabels { get; set; } = [];

    /// <summary>The entry whose slot is "vip", as last given by the jackpot model.</summary>
    public JackpotSlotMapper? VipJackpot { get; private set; }

    /// <summary>Each pot of the "vip" entry starts the first label of its name; the model's current list is read.</summary>
    public void SetJackpotData(List<JackpotSlotMapper>? slotJackpots)
    {
        if (JackpotLabels is null)
        {
            return;
        }

        var list = ModelContainer.Instance?.Jackpot.JackpotSlotList.Value;
        VipJackpot = null;
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            if (list[i].slot == VipSlot)
            {
                VipJackpot = list[i];
                break;
            }
        }

        var pots = VipJackpot?.potList;
        for (var i = 0; pots is not null && i < pots.Count; i++)
        {
            foreach (var label in JackpotLabels)
            {
                if (label.Name.ToString() == pots[i].name)
                {
                    label.Label.StartAnimation(pots[i]);
                    break;
                }
            }
        }
    }

    public void StopJackpots()
    {
        foreach (var label in JackpotLabels ?? [])
        {
            label.Label.ResetValue();
        }
    }

    protected override void OnDestroy()
    {
        StopJackpots();
        base.OnDestroy();
        ClearInstance();
    }
}
