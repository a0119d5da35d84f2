namespace SlotClient.Game.Slots.Themes.Hawaii.Bonus;

/// <summary>What the Hawaii stage shows, by dancer and by totem, the totems' lists in the order of the stage's totems.</summary>
public sealed class HawaiiBGGuiElement
{
    /// <summary>The dancers' prize labels.</summary>
    public List<Text> GirstValue { get; } = [];

    /// <summary>The leaves hiding each dancer.</summary>
    public List<HawaitGirlsLeaf> GirlsLeaf { get; } = [];

    /// <summary>Each dancer's picture, which dances once she is revealed.</summary>
    public List<Image> Girls { get; } = [];

    /// <summary>Each totem's multiplier label.</summary>
    public List<Text> MultiplierText { get; } = [];

    /// <summary>Each totem's dancer flowers.</summary>
    public List<HawaiiBGTotemImages> ImageTotem { get; } = [];
}
