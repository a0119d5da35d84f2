using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>
/// The row of five respin cells beside the Egypt reels: each cascade step of a spin lights the next cell, and every
/// step after the fifth raises the multiplier label from "x3". Hidden in free spins, reset after each answer.
/// </summary>
public sealed class EgyptRespinCellsController() : RespinCellsControllerBase(BaseMultiplier)
{
    /// <summary>The multiplier label's value after a reset.</summary>
    public const int BaseMultiplier = 3;

    /// <summary>Switches the highlight and label of one cell.</summary>
    public void SetHighLightActivity(int index, bool state) => SetCellLit(index, state);
}
