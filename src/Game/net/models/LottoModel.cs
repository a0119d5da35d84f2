/*
 * Lets the base read the ticket lists and win from the raw tree, then takes the drawn numbers and
 * pay table from the typed record, keeping the earlier one where the answer lacks it.
 */
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The lotto: drawn numbers and pay table.</summary>
public sealed class LottoModel : MiniGameModel
{
    /// <summary>Drawn numbers.</summary>
    public int[]? list { get; private set; }

    public LottoPaytableItem[]? paytable { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        base.UpdateModel(data, raw);
        if (data.miniGame?.lotto is not { } lotto)
        {
            return;
        }

        if (lotto.list is not null)
        {
            list = lotto.list;
        }

        if (lotto.paytable is not null)
        {
            paytable = lotto.paytable;
        }
    }

    /// <summary>
    /// Counts the drawn numbers held, 0 until a list has arrived.
    /// </summary>
    public override int GetAvailableItemCount() => list?.Length ?? 0;

    public override string GetMiniGameName() => "lotto";
}
