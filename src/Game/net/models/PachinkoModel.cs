/*
 * Copies the pachinko section of an answer, once the base update has run, into a single Mapper
 * that the model keeps throughout.
 */
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The pachinko: balls per bucket, pay table, win and ball count.</summary>
public sealed class PachinkoModel : MiniGameModel
{
    public PachinkoMapper Mapper { get; } = new();

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        base.UpdateModel(data, raw);
        if (data.miniGame?.pachinko is not { } pachinko)
        {
            return;
        }

        // A list or pay table that the section lacks keeps its earlier value; win and ball count
        // are overwritten each time.
        if (pachinko.list is not null)
        {
            Mapper.list = pachinko.list;
        }

        if (pachinko.paytable is not null)
        {
            Mapper.paytable = pachinko.paytable;
        }

        Mapper.win = pachinko.win;
        Mapper.ballsCount = pachinko.ballsCount;
    }

    public override int GetAvailableItemCount() => 0;

    public override string GetMiniGameName() => "pachinko";
}
