namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>The group kind the pick game plays: its steps come straight from the server's answer, one pick at a time.</summary>
public sealed class BonusGameSimpleGroup : BonusGameGroup
{
    /// <summary>Items one tap selects.</summary>
    public int MaxItemsToSelect { get; set; } = 1;

    // Set from the start of its life: the game reads its groups before a hidden group has started.
    public BonusGameSimpleGroup() => ConfigType = GroupConfigType.Simple;
}
