/*
 * Inherits its sending: the base posts the token to this path.
 */
namespace SlotClient.Game.Net.Requests.Account;

/// <summary>The VIP statuses ("user/premium").</summary>
public sealed class PremiumRequest : TokenPostRequest<PremiumRequest>
{
    public override string Path => "user/premium";
}
