/*
 * Asks for "lotto/info/1" in a paid game and "lotto/info/0" otherwise.
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>The lotto's state.</summary>
public sealed class LottoInfoRequest : MiniGameInfoRequest<LottoInfoRequest>
{
    public override string GetMinigameName() => "lotto";
}
