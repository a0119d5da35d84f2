using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// The row of five respin cells above the Dogs reels: each respin step lights the next cell and every step after the
/// fifth counts the last cell's multiplier up from "x5"; the snow over the reels falls at each spin and step. Shown
/// only outside free spins, reset at the end of each answer.
/// </summary>
public sealed class DogsRespinCellsController() : RespinCellsControllerBase(BaseMultiplier)
{
    /// <summary>The last cell's multiplier after a reset.</summary>
    public const int BaseMultiplier = 5;

    /// <summary>The snow's trigger of a respin step.</summary>
    public const string NextSnow = "NextSnow";

    /// <summary>The snow falling over the reels; each trigger lets it fall a little.</summary>
    public DogsSnow? Snow { get; set; }

    /// <summary>The snow of a respin step.</summary>
    public void SetUpSnow() => Snow?.Trigger(NextSnow);

    /// <summary>The snow of a spin.</summary>
    public void SetSpinSnow() => Snow?.Trigger("Spin");

    /// <summary>Switches the highlight and label of one cell.</summary>
    public void SetHighLightActive(int index, bool isActive) => SetCellLit(index, isActive);

    /// <inheritdoc />
    protected override void OnReset() => Snow?.Trigger("Off");
}
