using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>
/// The five lamps above the India reels: each reel shift lights the next lamp, and every shift after the fifth
/// raises the multiplier the last lamp shows from "X3". Hidden in free spins, reset after every spin.
/// </summary>
public sealed class IndiaIndicatorController() : ShiftIndicatorControllerBase(DefaultLastMultiplier)
{
    /// <summary>The last lamp's multiplier after a reset.</summary>
    public const int DefaultLastMultiplier = 3;

    /// <summary>The lamps, left to right.</summary>
    public List<IndiaRespinIndicator> Indicators { get; } = [];
}
