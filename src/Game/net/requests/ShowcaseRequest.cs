/*
 * Posts a form holding only the player's token to the showcase path, passing the shared retry
 * setting.
 */
namespace SlotClient.Game.Net.Requests;

/// <summary>The shop's showcase ("shop/showcase").</summary>
public sealed class ShowcaseRequest : Request<ShowcaseRequest>
{
    public override string Path => "shop/showcase";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
