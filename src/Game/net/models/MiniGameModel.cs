using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>Base of the mini-game models: the ticket lists and the win of the last answer that carried them.</summary>
public abstract class MiniGameModel : Model
{
    /// <summary>Ticket lists as whole coin amounts; null until an answer brings them.</summary>
    public List<List<long>>? ticketList { get; private set; }

    public long Win { get; private set; }

    /// <summary>This game's raw node from the last answer that carried its ticket list; absent before.</summary>
    public RawNode MiniGameNode { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var node = raw["data"]["miniGame"][GetMiniGameName()];
        if (!node["ticketList"].Exists)
        {
            return;
        }

        var tickets = node["ticketList"];
        var lists = new List<List<long>>(tickets.Count);
        if (tickets.IsArray)
        {
            foreach (var element in tickets.Element.EnumerateArray())
            {
                var ticket = new RawNode(element);
                var items = new List<long>(ticket.IsArray ? ticket.Count : 0);
                if (ticket.IsArray)
                {
                    foreach (var item in element.EnumerateArray())
                    {
                        // An item that is no whole number counts as no coins rather than failing the whole list.
                        items.Add(new RawNode(item).AsLong);
                    }
                }

                lists.Add(items);
            }
        }

        ticketList = lists;
        MiniGameNode = node;
        if (node["win"].Exists)
        {
            if (node["win"].TryGetLong(out var win))
            {
                Win = win;
            }
            else
            {
                Win = 0;
                Log.Error("[MiniGameModel] MiniGameModel exception: "
                    + string.Format(CultureInfo.InvariantCulture, "the win of {0} is not a whole number", GetMiniGameName()));
            }
        }
    }

    /// <summary>Items the player can still pick or play.</summary>
    public abstract int GetAvailableItemCount();

    /// <summary>The game's key in the answer's "miniGame" object.</summary>
    public abstract string GetMiniGameName();
}
