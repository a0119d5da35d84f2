namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>A value the picks add to (coins, a multiplier, an extra multiplier).</summary>
public sealed class BonusGameVar
{
    public long Value { get; set; }
}
