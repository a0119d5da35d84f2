/*
 * Posts a daily wheel spin whose kind is carried by the address, not by a form field: the
 * constructor's number ends Path, and Send adds only the user token.
 */
using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>A spin of the daily wheel: "bonus/daily/0" free, "bonus/daily/1" paid.</summary>
public sealed class DailyRequest : Request<DailyRequest>
{
    private readonly int _isPaid;

    public DailyRequest(int isPaid)
    {
        _isPaid = isPaid;
    }

    /// <summary>
    /// The invariant culture keeps the number's text independent of the device's language.
    /// </summary>
    public override string Path => "bonus/daily/" + _isPaid.ToString(CultureInfo.InvariantCulture);

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }

    protected override void AfterAnswer()
    {
        RequestLog.Info(nameof(DailyRequest), "Result: " + ResultString);
    }
}
