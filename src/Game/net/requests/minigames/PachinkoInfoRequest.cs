/*
 * Asks for "pachinko/info/1" in a paid game and "pachinko/info/0" otherwise.
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>The pachinko's state.</summary>
public sealed class PachinkoInfoRequest : MiniGameInfoRequest<PachinkoInfoRequest>
{
    public override string GetMinigameName() => "pachinko";
}
