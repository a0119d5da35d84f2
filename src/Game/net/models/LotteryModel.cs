using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The scratch-ticket lottery: tickets held and the current ticket.</summary>
public sealed class LotteryModel : Model
{
    /// <summary>Tickets held.</summary>
    public int TicketsCout { get; private set; }

    /// <summary>The current ticket, or null.</summary>
    public Ticket? Ticket { get; private set; }

    /// <summary>The copy kept by <see cref="CloneCurrentTicket"/>.</summary>
    public Ticket? LastTicket { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.lottery is not { } lottery)
        {
            return;
        }

        TicketsCout = lottery.ticketsCount;
        Ticket = lottery.currentTicket is { } ticket
            ? new Ticket { Reels = ticket.reel, TicketField = ticket.field, TicketWin = ticket.win, SerialNumber = ticket.serial }
            : null;
    }

    /// <summary>Keeps a copy of the current ticket; without one the copy is cleared.</summary>
    public void CloneCurrentTicket() => LastTicket = Ticket?.Clone();
}
