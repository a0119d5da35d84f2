using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.UnderWater;

/// <summary>
/// An UnderWater cell. A tall symbol (wild, bonus, free spins) covers three cells: only its middle cell draws it, with
/// the symbol's caption; the other two stay empty (id 10) and hand their win animation (<see cref="Icon.AnimIcon"/>) to the middle cell.
/// </summary>
public sealed class UnderWaterIcon : FullBodyIcon
{
    /// <summary>The empty covered part of a tall symbol.</summary>
    public const int CoveredId = 10;

    /// <summary>Caption of the free-spins symbol.</summary>
    public GameObject? ScatterInscription { get; set; }

    /// <summary>Caption of the bonus symbol.</summary>
    public GameObject? BonusInscription { get; set; }

    /// <summary>Caption of the wild, and of every tall symbol in free spins.</summary>
    public GameObject? WildInscription { get; set; }

    public override void SetIcon(int iconId)
    {
        AnimIcon = null;
        DeactivateInscription();
        if (BigIconPosition != BigIconPosition.Center)
        {
            base.SetIcon(CoveredId);
            return;
        }

        if (IsBigIcon)
        {
            ActivateInscription(iconId);
        }

        base.SetIcon(iconId);
    }

    /// <summary>Shows the caption of a tall symbol's id; in free spins every tall symbol reads as a wild.</summary>
    public void ActivateInscription(int iconId)
    {
        if (iconId is not (IconIds.WILD_ICON or IconIds.BONUS_ICONS or IconIds.FREESPINS_ICONS))
        {
            return;
        }

        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            WildInscription?.SetActive(true);
            return;
        }

        var caption = iconId switch
        {
            IconIds.WILD_ICON => WildInscription,
            IconIds.BONUS_ICONS => BonusInscription,
            _ => ScatterInscription,
        };
        caption?.SetActive(true);
    }

    /// <summary>Hides the three captions.</summary>
    public void DeactivateInscription()
    {
        ScatterInscription?.SetActive(false);
        BonusInscription?.SetActive(false);
        WildInscription?.SetActive(false);
    }
}
