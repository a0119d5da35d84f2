/*
 * Takes the scratch offer from the raw MiniGameNode, read after the base update, and replaces both
 * lists from it.
 */
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The scratch cards; their offer is re-read on every answer from the last ticket-carrying node.</summary>
public sealed class ScratchModel : MiniGameModel
{
    public List<int>? Available { get; private set; }

    public List<long>? UpTo { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        base.UpdateModel(data, raw);
        var node = MiniGameNode;
        // A node without "available" leaves both lists as they were, null if none came before.
        if (!node["available"].Exists)
        {
            return;
        }

        Available = node["available"].ToIntList();
        var upTo = node["upTo"];
        // Filled completely before it is assigned, so UpTo never shows a half-read list.
        var amounts = new List<long>(upTo.Count);
        foreach (var amount in upTo.Items)
        {
            amounts.Add(amount.AsLong);
        }

        UpTo = amounts;
    }

    public override int GetAvailableItemCount() => 0;

    public override string GetMiniGameName() => "scratch";
}
