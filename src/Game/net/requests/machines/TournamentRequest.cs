using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The running tournaments ("tournament/1" from the VIP slot, else "tournament/0"): a silent poll.</summary>
public sealed class TournamentRequest : ShareRequest<TournamentRequest>
{
    /// <summary>The slot type of VIP slots.</summary>
    public const int VipSlotType = 1;

    /// <summary>Raised after every tournament answer has reached the model; the tournaments controller checks its timer.</summary>
    public static event Action? Answered;

    public override string Path => "tournament/" + (SceneUtil.GetCurrentScene() == SceneUtil.CurrentScene.VipSlot ? "1" : "0");

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        form.AddField("id", (Models?.User.UserId.Value ?? 0).ToString(CultureInfo.InvariantCulture));
        if (PlayerIdentity.IsSocialClientReady)
        {
            form.AddField("extId", PlayerIdentity.ExtId);
        }

        form.AddField("level", Models?.User.TournamentLevel ?? 0);
        return PostShare(form, onCompleted);
    }

    /// <summary>Ends only this poll: no busy overlay, queue or popup is touched.</summary>
    public override void OnError(string error) => EndAfterFailure(error);

    /// <summary>Nothing: a failed tournament poll shows no popup.</summary>
    public override void OnReconnectPopup(string cause)
    {
    }

    protected override void AfterAnswer()
    {
        if (AutoMapper.data is { tournaments: not null } data && ResultJson["data"].HasKey("tournaments"))
        {
            Models?.Tournaments.UpdateModel(data, ResultJson);
        }

        Answered?.Invoke();
    }
}
