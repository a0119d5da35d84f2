using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>Bonus info: daily, hourly and mini-game tickets ("bonus/info").</summary>
public sealed class BonusInfoRequest : Request<BonusInfoRequest>
{
    public override string Path => "bonus/info";

    /// <summary>Reads the bonuses' state; only requests that cannot go ahead change it.</summary>
    public override bool CanGoAhead => true;

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        RequestLog.Info(nameof(BonusInfoRequest), GameServer + Path);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }

    protected override void AfterAnswer()
    {
        RequestLog.Info(nameof(BonusInfoRequest), "Bonus result:" + ResultString);
    }
}
