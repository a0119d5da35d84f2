/*
 * Asks for "lotto/play/1" in a paid game and "lotto/play/0" otherwise.
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>The lotto's outcome.</summary>
public sealed class LottoPlayRequest : MiniGamePlayRequest<LottoPlayRequest>
{
    public override string GetMinigameName() => "lotto";
}
