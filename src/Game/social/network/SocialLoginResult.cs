namespace SlotClient.Game.Social.Network;

/// <summary>The end of a log-in dialog: cancelled, failed with an error text, or a token.</summary>
public sealed record SocialLoginResult(bool Cancelled, string Error, string AccessToken)
{
    public bool Failed => Error.Length > 0;
}
