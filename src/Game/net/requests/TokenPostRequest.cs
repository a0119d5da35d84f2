namespace SlotClient.Game.Net.Requests;

/// <summary>A request that posts only the player's token to its path on the game server, with the usual retries.</summary>
public abstract class TokenPostRequest<T> : Request<T>
    where T : class
{
    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
