/*
 * Logs a player in through FacebookSystem, whose id and token feed the hash, the reception token
 * and the log-in parameters. Login subscribes to two FacebookSystem events and asks for
 * authorisation; the profile's arrival then sends the reception request, while an error ends the
 * wait. Either outcome drops both subscriptions.
 */
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Friends;
using SlotClient.Game.Social;

namespace SlotClient.Game.Scenes.Login;

/// <summary>A player known by the social account: the reception waits for the social log-in and its profile.</summary>
public sealed class FbLogin : AbstractLogin
{
    private readonly Action _onLoginError;
    private readonly Action _onInfoReceived;

    public FbLogin()
    {
        _onLoginError = OnLoginError;
        _onInfoReceived = OnInfoReceived;
    }

    public override LoginType LoginType
    {
        get
        {
            Log.Info("[FbLogin] Get FB LoginType");
            return LoginType.Fb;
        }
    }

    public override LoginType LoginTypeForRequest
    {
        get
        {
            Log.Info("[FbLogin] Get FB LoginTypeForRequest");
            return LoginType.Fb;
        }
    }

    public override LoginParams LoginParams
    {
        get
        {
            Log.Info("[FbLogin] Get FB LoginParams");
            var result = base.LoginParams;
            result.ExtId = FacebookSystem.ExtId;
            result.ExtToken = FacebookSystem.Token;
            return result;
        }
    }

    public override string GetHash() => HashOf(FacebookSystem.UserId);

    protected override string ReceptionToken => FacebookSystem.Token;

    public override void Login()
    {
        if (IsDisposed)
        {
            return;
        }

        // Subscribed before Authorize, so an answer raised during that call is still heard.
        FacebookSystem.LoginError += _onLoginError;
        FacebookSystem.InfoReceived += _onInfoReceived;
        FacebookSystem.Authorize();
    }

    /// <summary>
    /// When this is false, Login.AllLogin shows the buttons again instead of sending the
    /// authorisation.
    /// </summary>
    public override bool IsAuthRequestReady() => FacebookSystem.IsFbElementAvailable();

    protected override void AfterAuthRequest()
    {
        base.AfterAuthRequest();
        // An empty friends list sends no request.
        if (PlayerIdentity.FriendsList.Length > 0)
        {
            new FriendsListRequest().Send(null);
        }
    }

    private void Unsubscribe()
    {
        FacebookSystem.LoginError -= _onLoginError;
        FacebookSystem.InfoReceived -= _onInfoReceived;
    }

    /// <summary>
    /// Only stops listening; the Login scene handles the same event by disposing this kind and
    /// showing the buttons.
    /// </summary>
    private void OnLoginError() => Unsubscribe();

    private void OnInfoReceived()
    {
        // Unsubscribing first keeps a later profile event from sending a second reception.
        Unsubscribe();
        SendReceptionRequest();
    }
}
