namespace SlotClient.Game.Minigames.Lottery;

/// <summary>The state of one ticket group of the lottery scene.</summary>
public enum LotteryState
{
    Nope = 0,
    Ticket = 1,
    WaitSpin = 2,
    WaitNextTicket = 3,
    Shop = 4,
}
