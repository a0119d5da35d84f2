using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Account;

/// <summary>The player's status ("user/status").</summary>
public sealed class UserStatusRequest : TokenPostRequest<UserStatusRequest>
{
    public override string Path => "user/status";

    /// <summary>Reads the player's state; only requests that cannot go ahead change it.</summary>
    public override bool CanGoAhead => true;

    protected override void AfterAnswer() => RequestLog.Info(nameof(UserStatusRequest), "Result: " + ResultString);
}
