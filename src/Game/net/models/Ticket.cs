namespace SlotClient.Game.Net.Models;

/// <summary>The lottery model's own copy of a ticket.</summary>
public sealed class Ticket
{
    public int[]? Reels { get; set; }

    public List<Contracts.MiniGames.TItem>? TicketField { get; set; }

    public long TicketWin { get; set; }

    public long SerialNumber { get; set; }

    /// <summary>A copy with its own reels array and field list.</summary>
    public Ticket Clone() => new()
    {
        Reels = Reels is null ? null : (int[])Reels.Clone(),
        TicketField = TicketField is null ? null : [.. TicketField],
        TicketWin = TicketWin,
        SerialNumber = SerialNumber,
    };
}
