namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>
/// Base of the mini-game requests: game server + game name + "/" + request kind + "/1" (paid) or "/0" + the game's own
/// segments; the form holds only the token.
/// </summary>
public abstract class MiniGameRequest<T> : TokenPostRequest<MiniGameRequest<T>>
    where T : class
{
    public override string Path =>
        GetMinigameName() + "/" + GetRequestType().ToString().ToLowerInvariant() + (MiniGameSession.IsPaidGame() ? "/1" : "/0") + GetSpecialParameters();

    public virtual string GetMinigameName() => string.Empty;

    public abstract RequestType GetRequestType();

    public virtual string GetSpecialParameters() => string.Empty;
}
