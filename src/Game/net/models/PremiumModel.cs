using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The VIP statuses from the lowest.</summary>
public sealed class PremiumModel : Model
{
    /// <summary>The status table; null until the first one arrives.</summary>
    public List<PremiumInfo>? PremiumInfoList { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.premium?.statusList is { Count: > 0 } statuses)
        {
            PremiumInfoList = [.. statuses];
        }
    }
}
