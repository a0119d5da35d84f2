using R3;
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>The jackpot label on a lobby icon: the slot's largest pot, following the jackpot model.</summary>
public sealed class LobbyJackpot : Component
{
    private IDisposable? _subscription;

    /// <summary>The label of the pot's value.</summary>
    public Text? ValueLabel { get; set; }

    /// <summary>The slot whose pots the label shows.</summary>
    public string SlotName { get; private set; } = string.Empty;

    /// <summary>Follows the pots of <paramref name="slotName"/> for the label's lifetime.</summary>
    public void Init(string slotName)
    {
        SlotName = slotName;
        _subscription?.Dispose();
        _subscription = ModelContainer.Instance?.Jackpot.JackpotSlotList.Subscribe(this, static (list, label) => label.Show(list));
    }

    /// <summary>The largest pot of the slot in the list, 0 when the slot has none.</summary>
    public static long LargestPot(List<JackpotSlotMapper>? list, string slotName)
    {
        long largest = 0;
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            if (list[i].slot != slotName || list[i].potList is not { } pots)
            {
                continue;
            }

            for (var j = 0; j < pots.Count; j++)
            {
                largest = Math.Max(largest, pots[j].current);
            }
        }

        return largest;
    }

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    private void Show(List<JackpotSlotMapper>? list)
    {
        if (ValueLabel is not null)
        {
            ValueLabel.Value = ConvertUtil.ConvertN0(LargestPot(list, SlotName));
        }
    }
}
