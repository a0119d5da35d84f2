namespace SlotClient.Game.Minigames.Lotto;

/// <summary>The pages of the lotto's card area.</summary>
public enum LottoPage
{
    Ticket = 0,
    Paytable = 1,
    WinnersInfo = 2,
}
