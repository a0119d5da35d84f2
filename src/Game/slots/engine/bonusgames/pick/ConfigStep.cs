namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>One value of the server's pick bonus game: a pick the player reveals by tapping, or a value only shown on a missed item.</summary>
public sealed class ConfigStep
{
    /// <summary>The group (round) the value belongs to, 0 first.</summary>
    public int Group { get; set; }

    /// <summary>How the value shows.</summary>
    public ItemRewardType PickType { get; set; }

    /// <summary>Coins already times the total bet, a multiplier, -1 for next or 0 for collect.</summary>
    public long Value { get; set; }

    /// <summary>An extra multiplier shown with the pick.</summary>
    public long ExtraMultiplier { get; set; }

    /// <summary>A value the player wins by tapping; false for a value only shown on missed items.</summary>
    public bool Pick { get; set; }

    /// <summary>The last pick of its group.</summary>
    public bool IsLastPickInGroup { get; set; }

    /// <summary>The last pick of the game.</summary>
    public bool IsLastPickInGame { get; set; }

    /// <summary>Already shown as a pick.</summary>
    public bool IsPicked { get; set; }

    /// <summary>Sets value, extra multiplier and kind.</summary>
    public void SetUp(long value, long extraMultiplier, ItemRewardType type)
    {
        Value = value;
        ExtraMultiplier = extraMultiplier;
        PickType = type;
    }
}
