/*
 * Posts only the login token; the inherited answer path passes any data to the models, then
 * notifies observers.
 */
namespace SlotClient.Game.Net.Requests;

/// <summary>Collects the daily missions' reward ("mission/collect").</summary>
public sealed class MissionCollectRequest : Request<MissionCollectRequest>
{
    public override string Path => "mission/collect";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
