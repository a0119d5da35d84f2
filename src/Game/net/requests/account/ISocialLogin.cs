using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Net.Requests.Account;

/// <summary>How the player is identified: the login scene starts one, then asks it for the authorisation.</summary>
public interface ISocialLogin : IDisposable
{
    /// <summary>Raised with the server's message when the authorisation answer says no.</summary>
    event Action<string>? AuthRefused;

    /// <summary>The login kind of the running log-in.</summary>
    LoginType LoginType { get; }

    /// <summary>What the authorisation adds for this kind.</summary>
    LoginParams LoginParams { get; }

    /// <summary>The reception request last sent, answered or not; null before one was sent.</summary>
    ReceptionRequest? ProcessingReceptionRequest { get; }

    /// <summary>Keeps what to do after the reception answer and after a successful authorisation.</summary>
    void Init(Action afterReceptionRequest, Action afterAuthRequest);

    /// <summary>Starts the kind: the reception request, after the social log-in where there is one.</summary>
    void Login();

    void SendReceptionRequest();

    /// <summary>The reception again with the player's choice of which player a connecting guest keeps.</summary>
    void SendReceptionRequest(string keep);

    /// <summary>Whether the authorisation can be sent now.</summary>
    bool IsAuthRequestReady();

    void SendAuthRequest();

    /// <summary>The identity hash the servers know this player by.</summary>
    string GetHash();
}
