namespace SlotClient.Game.Slots.Themes.Magic.FreeSpins;

/// <summary>What one balloon holds: a row's free-game count and multiplier, or the wild that marks every row.</summary>
/// <param name="Key">The row's count as text, or <see cref="MagicBalloonSequence.WildKey"/>.</param>
/// <param name="Value">The row's multiplier; 0 for the wild.</param>
public readonly record struct BalloonEntry(string Key, int Value)
{
    /// <summary>The wild balloon.</summary>
    public bool IsWild => Key == MagicBalloonSequence.WildKey;
}
