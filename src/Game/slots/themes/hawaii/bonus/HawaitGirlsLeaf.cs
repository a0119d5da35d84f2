namespace SlotClient.Game.Slots.Themes.Hawaii.Bonus;

/// <summary>The leaves still hiding one dancer, the next to fall first.</summary>
public sealed class HawaitGirlsLeaf
{
    /// <summary>Her leaves' pictures.</summary>
    public List<Image> GirlsLeafImg { get; } = [];
}
