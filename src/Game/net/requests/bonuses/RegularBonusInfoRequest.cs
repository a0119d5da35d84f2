/*
 * Posts the user token to the regular bonus address, logging that address before the post and the
 * answer text after it. Unlike BonusInfoRequest it does not override CanGoAhead: collecting is no
 * mere read.
 */
using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>Collects the regular bonus ("bonus/regular").</summary>
public sealed class RegularBonusInfoRequest : Request<RegularBonusInfoRequest>
{
    public override string Path => "bonus/regular";

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        RequestLog.Info(nameof(RegularBonusInfoRequest), GameServer + Path);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }

    protected override void AfterAnswer()
    {
        RequestLog.Info(nameof(RegularBonusInfoRequest), "Regular bonus result:" + ResultString);
    }
}
