namespace SlotClient.Game.Net.Requests.Account;

/// <summary>The VIP statuses ("user/premium").</summary>
public sealed class PremiumRequest : Request<PremiumRequest>
{
    public override string Path => "user/premium";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);
}
