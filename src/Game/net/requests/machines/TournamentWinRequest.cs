namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The player's tournament wins ("social/tournament").</summary>
public sealed class TournamentWinRequest : Request<TournamentWinRequest>
{
    public override string Path => "social/tournament";

    public override object? Send(Action? onCompleted) => PostForm(GameServer + Path, AddUserToken(Token), Retry, onCompleted);

    protected override void AfterAnswer()
    {
        if (AutoMapper.data is { tournament: not null } data && ResultJson["data"].HasKey("tournament"))
        {
            Models?.TournamentWin.UpdateModel(data, ResultJson);
        }
    }
}
