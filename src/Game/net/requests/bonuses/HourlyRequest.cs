/*
 * Posts the user token to the hourly bonus address; with no AfterAnswer here, this class logs
 * nothing itself.
 */
namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>Collects the hourly bonus ("bonus/hourly").</summary>
public sealed class HourlyRequest : Request<HourlyRequest>
{
    public override string Path => "bonus/hourly";

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }
}
