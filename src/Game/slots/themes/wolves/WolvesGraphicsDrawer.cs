using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>The Wolves drawer: the snow wolf over the reels while snow melts, and in free spins a wild's badge with the chosen multiplier of its reel.</summary>
public sealed class WolvesGraphicsDrawer : GraphicsDrawerBase
{
    /// <summary>The snow wolf shown while a snow replacement runs.</summary>
    public GameObject? SnowWild { get; set; }

    public void ShowSnowWild(bool show) => SnowWild?.SetActive(show);

    public override void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        base.AnimateIcon(icon, highlight, reward, rail);
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value || icon.IconId != IconIds.WILD_ICON || icon is not WolvesIcon { CoefficientX: { } badge })
        {
            return;
        }

        badge.ShowCoefficient(rail, WolvesUserInputData.Coefficients(ModelContainer.Instance?.Slot.Mechanics));
    }
}
