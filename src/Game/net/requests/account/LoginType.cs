namespace SlotClient.Game.Net.Requests.Account;

/// <summary>How the player logged in; the names in lower case are the login kinds of the reception and authorisation.</summary>
public enum LoginType
{
    Undefined = 0,
    Guest = 1,
    Fb = 2,
    OK = 3,
    VK = 4,
}
