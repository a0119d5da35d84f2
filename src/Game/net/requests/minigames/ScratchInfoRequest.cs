/*
 * Adds the card type to the mini-game path: type 2 in a free game asks for "scratch/info/0/2".
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>A scratch card's state, by card type.</summary>
public sealed class ScratchInfoRequest : MiniGameInfoRequest<ScratchInfoRequest>
{
    private readonly int _cardType;

    public ScratchInfoRequest(int cardType = 0)
    {
        _cardType = cardType;
    }

    public override string GetMinigameName() => "scratch";

    /// <summary>
    /// Starts with a slash because the base appends it directly to the paid flag.
    /// </summary>
    public override string GetSpecialParameters() => "/" + _cardType.ToString(CultureInfo.InvariantCulture);
}
