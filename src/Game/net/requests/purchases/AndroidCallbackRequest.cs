/*
 * Posts the store's response text and its signature, beside the user token, to the game server for
 * checking.
 */
namespace SlotClient.Game.Net.Requests.Purchases;

/// <summary>Validates a store purchase ("shop/callback/android"); the caller reads <see cref="Request{T}.Success"/>.</summary>
public sealed class AndroidCallbackRequest : Request<AndroidCallbackRequest>
{
    private readonly string _response;
    private readonly string _signature;

    public AndroidCallbackRequest(string response, string signature)
    {
        _response = response ?? string.Empty;
        _signature = signature ?? string.Empty;
    }

    public override string Path => "shop/callback/android";

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        form.AddField("signature", _signature);
        // The response is sent as the exact text received, since a signature matches only the text
        // it was made for; parsing and rewriting it first would break the match.
        form.AddField("responseData", _response);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }
}
