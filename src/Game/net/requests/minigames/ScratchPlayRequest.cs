/*
 * Adds the card type to the mini-game path: type 2 in a paid game asks for "scratch/play/1/2".
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>A scratched cell's outcome, by card type.</summary>
public sealed class ScratchPlayRequest : MiniGamePlayRequest<ScratchPlayRequest>
{
    private readonly int _cardType;

    public ScratchPlayRequest(int cardType = 0)
    {
        _cardType = cardType;
    }

    public override string GetMinigameName() => "scratch";

    /// <summary>
    /// Without the slash, paid flag 1 and type 2 would run together as "12".
    /// </summary>
    public override string GetSpecialParameters() => "/" + _cardType.ToString(CultureInfo.InvariantCulture);
}
