namespace SlotClient.Game.Minigames.Lottery;

/// <summary>Which ticket group: the one being played, or the side one that shows the ticket just finished.</summary>
public enum TicketType
{
    Main = 0,
    Side = 1,
}
