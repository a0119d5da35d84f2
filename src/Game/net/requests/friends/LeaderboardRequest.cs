namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>The leaderboard ("leaderboard"); every answer rebuilds the global names list.</summary>
public sealed class LeaderboardRequest : ShareRequest<LeaderboardRequest>
{
    /// <summary>The global leaderboard of the last answer, in order.</summary>
    public static List<Top100User> leaderBoardGlobalNames { get; private set; } = [];

    public override string Path => "leaderboard";

    /// <summary>Forgets the last answer's names, whose picture links belong to the session that asked.</summary>
    public static void ForgetNames() => leaderBoardGlobalNames = [];

    public override object? Send(Action? onCompleted) => PostShare(IdentityForm(honoursTestMode: true), onCompleted);

    protected override void AfterAnswer()
    {
        var names = new List<Top100User>();
        if (AutoMapper.data?.leaderBoard?.@global is { } global)
        {
            for (var i = 0; i < global.Count; i++)
            {
                names.Add(new Top100User { id = global[i].id, name = global[i].name, avatar = global[i].avatar });
            }
        }

        leaderBoardGlobalNames = names;
    }
}
