namespace SlotClient.Game.Net.Requests.Minigames;

/// <summary>Collects the free mini-game ticket ("bonus/minigame").</summary>
public sealed class MiniGameRequest : Request<MiniGameRequest>
{
    public override string Path => "bonus/minigame";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
