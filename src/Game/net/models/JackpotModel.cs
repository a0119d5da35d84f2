using R3;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The slots' progressive jackpots, the last announced win and the last win of this player.</summary>
public sealed class JackpotModel : Model
{
    /// <summary>Hands the pots per slot to the jackpot panel; the panels side sets it at start-up.</summary>
    public static Action<List<JackpotSlotMapper>?>? PotsShown { get; set; }

    /// <summary>The pots per slot; null before any jackpot answer.</summary>
    public ReactiveProperty<List<JackpotSlotMapper>?> JackpotSlotList { get; } = new(null);

    /// <summary>The last win to announce; an identical record notifies nobody.</summary>
    public ReactiveProperty<JackpotWinnerInfo> Show { get; } = new(new JackpotWinnerInfo());

    /// <summary>The last win of this player; an identical record notifies nobody.</summary>
    public ReactiveProperty<JackpotWinnerInfo> Taken { get; } = new(new JackpotWinnerInfo());

    /// <summary>Takes the jackpot section when it holds a list; the spin and jackpot requests call it.</summary>
    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.jackpot is not { list: { } list } jackpot)
        {
            return;
        }

        JackpotSlotList.Value = list;
        Show.Value = jackpot.show ?? new JackpotWinnerInfo();
        Taken.Value = jackpot.taken ?? new JackpotWinnerInfo();
        PotsShown?.Invoke(list);
    }
}
