using SlotClient.Engine.Web;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>Base of the share-server requests: 10-second time-out, the player's ids in the form, and a failure that leads back to the lobby.</summary>
public abstract class ShareRequest<T> : Request<T>
    where T : class
{
    protected override bool ReconnectReturnsToLobby => true;

    /// <summary>The form with "token", "id" and "extId"; in debug test mode both ids are -1 and the mode ends.</summary>
    protected static WebForm IdentityForm(bool honoursTestMode)
    {
        var form = AddUserToken(Token);
        if (honoursTestMode && PlayerIdentity.IsTestRequest)
        {
            PlayerIdentity.IsTestRequest = false;
            form.AddField("id", -1);
            form.AddField("extId", -1);
            return form;
        }

        form.AddField("id", (ModelContainer.Instance?.User.UserId.Value ?? 0).ToString(CultureInfo.InvariantCulture));
        form.AddField("extId", PlayerIdentity.ExtId);
        return form;
    }

    protected object? PostShare(WebForm form, Action? onCompleted) => PostForm(ShareServer + Path, form, ShareRetry, onCompleted);
}
