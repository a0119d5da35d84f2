using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.West;

/// <summary>
/// A West cell. The wild stands three cells tall: its centre cell draws the tall picture and plays its win, the cells
/// above and below it stay blank and hand their win animation to the centre (<see cref="Engine.Reels.Icon.AnimIcon"/>).
/// </summary>
public sealed class WestIcon : TallSymbolIcon
{
    /// <summary>Highest id a filler cell shows.</summary>
    public const int LastFillerId = 8;

    /// <summary>A filler cell: an ordinary symbol from 1 to 8, never a wild.</summary>
    public override void SetRandomIcon() => SetIcon(EngineRuntime.Current.Random.Range(1, LastFillerId + 1));
}
