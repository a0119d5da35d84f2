using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Social.Canvas;

/// <summary>
/// A player launched from a social network's page, known by the user id in the page's launch parameters. The
/// network signed those parameters with a secret only the server holds, so the kind cannot check them itself: it
/// hands the raw text to the reception, which checks the signature and takes the account from it.
/// </summary>
public abstract class WebCanvasLogin : AbstractLogin
{
    private string _userId = string.Empty;
    private bool _isValidUser;
    private bool _missingKeyShown;

    /// <summary>The launch parameter with the network's user id.</summary>
    protected abstract string IdKey { get; }

    /// <summary>The launch parameter with the network's proof.</summary>
    protected abstract string ProofKey { get; }

    /// <summary>"ok_" or "vk_": the network's mark before ids and hashes.</summary>
    protected abstract string Prefix { get; }

    /// <summary>The kind's class name, for its log lines.</summary>
    protected abstract string LogClass { get; }

    /// <summary>The external id of this kind's player: the prefix and the user id.</summary>
    protected string CurrentExtId => Prefix + _userId;

    /// <summary>The launch parameters are sent as the player's proof; what the server checks, not the game.</summary>
    protected override string ReceptionLaunchParams => PageLaunchParameters.Raw;

    /// <summary>
    /// The prefix and the twice-hashed id followed by the hashed id (67 characters); empty while the parameters lack
    /// their proof or the id, which the reception then refuses.
    /// </summary>
    public override string GetHash()
    {
        var parameters = PageLaunchParameters.Current;
        if (!_isValidUser)
        {
            _isValidUser = parameters.TryGetValue(ProofKey, out var proof) && proof.Length > 0;
        }

        if (parameters.TryGetValue(IdKey, out var id) && id.Length > 0)
        {
            _userId = id;
        }
        else
        {
            _isValidUser = false;
            ShowMissingKey();
        }

        // The forms are logged; the player's network id must not be.
        LogRedaction.AddSecret(CurrentExtId);
        TakeExtId(CurrentExtId);
        return _isValidUser && _userId.Length > 0 ? Prefix + HashOf(_userId) : string.Empty;
    }

    public override LoginParams LoginParams
    {
        get
        {
            var result = base.LoginParams;
            result.ExtId = CurrentExtId;
            return result;
        }
    }

    /// <summary>Keeps the external id in the kind's shared field.</summary>
    protected abstract void TakeExtId(string extId);

    private void ShowMissingKey()
    {
        var text = "Missing key \"" + IdKey + "\"";
        Log.Error("[" + LogClass + "] " + text);
        if (_missingKeyShown)
        {
            return;
        }

        _missingKeyShown = true;

        // The reconnect popup says it, the popups on screen making way.
        ConnectionEvents.RaiseConnectionLost(new ConnectionLostNotice(text, ReturnToLobby: false, HideOtherPopups: true, Queued: false));
    }
}
