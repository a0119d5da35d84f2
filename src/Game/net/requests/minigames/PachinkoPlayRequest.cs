/*
 * Asks for "pachinko/play/1" in a paid game and "pachinko/play/0" otherwise.
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>The pachinko's outcome.</summary>
public sealed class PachinkoPlayRequest : MiniGamePlayRequest<PachinkoPlayRequest>
{
    public override string GetMinigameName() => "pachinko";
}
