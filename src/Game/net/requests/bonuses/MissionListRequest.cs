namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>The daily missions ("mission/list").</summary>
public sealed class MissionListRequest : Request<MissionListRequest>
{
    public override string Path => "mission/list";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
