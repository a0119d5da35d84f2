/*
 * Supplies the name "pachinko" to the generic info request it derives from.
 */
namespace SlotClient.Game.Net.Minigames;

/// <summary>The pachinko's state.</summary>
public sealed class PachinkoInfoRequest : MiniGameInfoRequest<PachinkoInfoRequest>
{
    public override string GetMinigameName() => "pachinko";
}
