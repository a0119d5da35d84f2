using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>
/// A Persia cell: the genie's lamp wild stands three cells tall and is drawn by its centre cell, the other two parts
/// animating through it. A win bounces the cell from a larger scale; ordinary cells drawn at random are 1 to 8.
/// </summary>
public sealed class PersiaIcon : TallSymbolIcon
{
    /// <summary>The scale a win's bounce starts from and returns to.</summary>
    public const float BounceMultiplier = 1.4f;

    private const int RandomIdsEnd = 9;

    public PersiaIcon() => Multiplier = BounceMultiplier;

    /// <summary>A random ordinary symbol, 1 to 8.</summary>
    public override void SetRandomIcon() => SetIcon(EngineRuntime.Current.Random.Range(1, RandomIdsEnd));
}
