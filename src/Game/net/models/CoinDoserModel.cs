/*
 * Copies the raw "coindoser" node into one mapper that lives as long as the model, field by field,
 * so a key the answer lacks keeps its earlier value. The offer is read first, then the win. The
 * base update is not run, so the inherited ticket list stays null and the inherited win stays 0.
 */
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The coin pusher: its offer and win, read from the raw tree.</summary>
public sealed class CoinDoserModel : MiniGameModel
{
    public CoinDoserMapper Mapper { get; } = new();

    /// <summary>Reads only the raw "coindoser" node; the ticket-list base does not apply to this game.</summary>
    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var node = raw["data"]["miniGame"]["coindoser"];
        if (!node.Exists)
        {
            return;
        }

        if (node["available"].Exists)
        {
            Mapper.available = node["available"].ToIntList();
        }

        if (node["upTo"].Exists)
        {
            var upTo = node["upTo"];
            // The list starts with an added 0, so amounts 5 and 10 become 0, 5, 10 and the
            // server's first amount sits at index 1.
            var amounts = new List<long>(upTo.Count + 1) { 0 };
            foreach (var amount in upTo.Items)
            {
                // The cast drops a fraction: 12.7 becomes 12.
                amounts.Add((long)amount.AsDouble);
            }

            Mapper.upTo = amounts;
        }

        var win = node["winList"];
        if (!win.Exists)
        {
            return;
        }

        if (win["coins"].Exists)
        {
            Mapper.coins = (long)win["coins"].AsDouble;
        }

        SetIfPresent(win["x2"], ref Mapper.x2);
        SetIfPresent(win["x3"], ref Mapper.x3);
        SetIfPresent(win["x4"], ref Mapper.x4);
        SetIfPresent(win["x5"], ref Mapper.x5);
        SetIfPresent(win["x10"], ref Mapper.x10);
    }

    public override int GetAvailableItemCount() => 0;

    public override string GetMiniGameName() => "coindoser";

    private static void SetIfPresent(RawNode node, ref int field)
    {
        if (node.Exists)
        {
            field = node.AsInt;
        }
    }
}
