/*
 * Fixes the request kind, which the base path writes as "play" after the game's name.
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>A mini-game's outcome.</summary>
public abstract class MiniGamePlayRequest<T> : MiniGameRequest<T>
    where T : class
{
    public override RequestType GetRequestType() => RequestType.Play;
}
