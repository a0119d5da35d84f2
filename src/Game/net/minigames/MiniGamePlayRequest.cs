/*
 * Gives Play as the request type to the mini-game requests deriving from it.
 */
namespace SlotClient.Game.Net.Minigames;

/// <summary>A mini-game's outcome.</summary>
public abstract class MiniGamePlayRequest<T> : MiniGameRequest<T>
    where T : class
{
    public override RequestType GetRequestType() => RequestType.Play;
}
