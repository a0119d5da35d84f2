/*
 * Fixes the request kind, which the base path writes as "info" after the game's name.
 */
namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>A mini-game's state.</summary>
public abstract class MiniGameInfoRequest<T> : MiniGameRequest<T>
    where T : class
{
    public override RequestType GetRequestType() => RequestType.Info;
}
