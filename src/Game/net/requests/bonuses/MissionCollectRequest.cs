namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>Collects the daily missions' reward ("mission/collect").</summary>
public sealed class MissionCollectRequest : TokenPostRequest<MissionCollectRequest>
{
    public override string Path => "mission/collect";

    /// <summary>Run when the request fails in transport or times out, where the completion action does not run.</summary>
    public Action? Failed { get; init; }

    public override void OnError(string error)
    {
        base.OnError(error);
        Failed?.Invoke();
    }
}
