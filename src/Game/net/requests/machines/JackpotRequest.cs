namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The jackpots ("slot/jackpot"): a silent poll whose failure ends only itself and shows nothing.</summary>
public sealed class JackpotRequest : Request<JackpotRequest>
{
    public override string Path => "slot/jackpot";

    /// <summary>Reads the jackpot pots.</summary>
    public override bool CanGoAhead => true;

    /// <summary>Ends only this poll: no busy overlay, queue or popup is touched.</summary>
    public override void OnError(string error) => EndAfterFailure(error);

    /// <summary>Nothing: a failed jackpot refresh shows no popup.</summary>
    public override void OnReconnectPopup(string cause)
    {
    }

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }

    protected override void AfterAnswer()
    {
        if (AutoMapper.data is { jackpot: not null } data && ResultJson["data"].HasKey("jackpot"))
        {
            Models?.Jackpot.UpdateModel(data, ResultJson);
        }
    }
}
