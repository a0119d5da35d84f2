using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>A decorative lotto card beside the player's: its six numbers are drawn at random each time the screen fills.</summary>
public sealed class LottoFakeTicket
{
    public List<Text> TicketNumbers { get; } = [];

    /// <summary>The numbers shown, in card order.</summary>
    public int[] Numbers { get; } = new int[LottoHelper.BallsCount];

    /// <summary>Six numbers of the lotto's range, each drawn on its own (a number may come twice).</summary>
    public void FillRandom()
    {
        for (var i = 0; i < Numbers.Length; i++)
        {
            Numbers[i] = GameRandom.Range(1, LottoHelper.AllBallsCount + 1);
            if (i < TicketNumbers.Count)
            {
                TicketNumbers[i].Value = Numbers[i].ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
