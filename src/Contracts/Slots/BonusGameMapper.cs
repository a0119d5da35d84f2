using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Slots;

/// <summary>Outcome of a slot's bonus game.</summary>
public sealed class BonusGameMapper
{
    /// <summary>The bonus multiplier.</summary>
    public double multiplier;

    /// <summary>One entry per stage or pick, in order.</summary>
    public List<BonusGameplay>? gamePlay;

    /// <summary>The multiplier rounded to one decimal, halves away from zero.</summary>
    [JsonIgnore]
    public double multiplierRounded => Math.Round(multiplier, 1, MidpointRounding.AwayFromZero);
}
