using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Dinner;

/// <summary>The row of respin cells beside the Dinner reels: each row drop of a spin lights the next cell; hidden in free spins, reset after each answer.</summary>
public sealed class DinnerRespinCellsController() : RespinCellsControllerBase(DefaultIncrement)
{
    /// <summary>The increment label's value after a reset ("X3").</summary>
    public const int DefaultIncrement = 3;

    public override string FormatMultiplier(int multiplier) => "X" + multiplier.ToString(CultureInfo.InvariantCulture);
}
