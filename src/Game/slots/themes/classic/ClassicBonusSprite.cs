namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The picture an opened cell shows for a rise of the multiplier by <see cref="Multiplier"/> (0 for coins).</summary>
public sealed class ClassicBonusSprite
{
    public string Name { get; init; } = string.Empty;

    public ClassicBonusPrizeState State { get; init; }

    public int Multiplier { get; init; }

    public Sprite? Sprite { get; init; }
}
