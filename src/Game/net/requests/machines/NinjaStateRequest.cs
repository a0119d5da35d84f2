namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The Ninja slot's own choice state, fetched with the slot's common state when its scene loads.</summary>
public sealed class NinjaStateRequest : Request<NinjaStateRequest>
{
    public override string Path => "slot/ninja-choose/state";

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }
}
