namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>One entry of the global leaderboard as the lobby shows it.</summary>
public sealed class Top100User
{
    public string id { get; init; } = string.Empty;

    public string name { get; init; } = string.Empty;

    public string avatar { get; init; } = string.Empty;
}
