namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>One colour set of the machine's symbols: the state and the picture of every symbol id in it.</summary>
public sealed class ClassicIconColorMaterial
{
    public ClassicIconColorState State { get; init; }

    /// <summary>The symbol pictures of this colour set, by icon id.</summary>
    public IReadOnlyDictionary<int, Sprite> Material { get; init; } = new Dictionary<int, Sprite>();
}
