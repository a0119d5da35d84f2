/*
 * Only names the address; sending and answer handling are inherited from TokenPostRequest.
 */
namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>The daily missions ("mission/list").</summary>
public sealed class MissionListRequest : TokenPostRequest<MissionListRequest>
{
    public override string Path => "mission/list";
}
