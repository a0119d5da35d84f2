using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// A Mafia cell: a shot leaves a bullet hole (20) with its smoke, a hole on a paying line turns into a wild hole (22)
/// with its "wild" caption, and during free spins the free-spin symbol is the sheriff (21).
/// </summary>
public sealed class MafiaIcon : IconPulse
{
    /// <summary>The bullet hole.</summary>
    public const int Hole = 20;

    /// <summary>The free-spin symbol as free spins show it: the sheriff.</summary>
    public const int Scatter2 = 21;

    /// <summary>A hole turned wild.</summary>
    public const int WildHole = 22;

    /// <summary>Sprite layer of the sheriff; the other symbols draw at 0.</summary>
    public const int ScatterSequenceLayer = 1;

    private const int SheriffLayer = 2;

    private bool _isInit = true;

    /// <summary>The hole overlay (smoke over the hole), with the animator bool "Init".</summary>
    public GameObject? Holes { get; set; }

    /// <summary>The "wild" caption of a wild hole.</summary>
    public GameObject? WildText { get; set; }

    public override void SetIcon(int iconId)
    {
        var freeSpins = GlobalSlotMachineState.IsFreeSpinActive.Value;
        if (iconId == IconIds.FREESPINS_ICONS && (freeSpins || (_isInit && (ModelContainer.Instance?.Slot.Freespins.Value ?? 0) > 0)))
        {
            SetIcon(Scatter2);
            return;
        }

        SetSpriteLayer(iconId == Scatter2 ? SheriffLayer : 0);
        base.SetIcon(iconId);
        Holes?.SetActive(false);
        WildText?.SetActive(iconId == WildHole && !freeSpins);
        if (iconId is Hole or WildHole && !freeSpins && Holes is not null)
        {
            Holes.SetActive(true);
            Holes.GetComponent<Animator>()?.SetBool("Init", _isInit);
        }

        _isInit = false;
    }

    /// <summary>The shot: the cell becomes a hole.</summary>
    public void SetShot() => SetIcon(Hole);

    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        var wildSpinsLeft = ModelContainer.Instance?.Slot.Mechanics?.mafiaWildSpinsLeft ?? 0;
        if (wildSpinsLeft >= 0 && IconId is Hole or WildHole && !GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            if (IconId == Hole)
            {
                base.SetIcon(WildHole);
            }

            // Switched off and on, the caption plays its appearance again.
            WildText?.SetActive(false);
            WildText?.SetActive(true);
        }
        else if (IconId == IconIds.FREESPINS_ICONS)
        {
            SetSpriteLayer(ScatterSequenceLayer);
        }
    }

    /// <summary>The free-spin symbol and the sheriff keep their own look when held.</summary>
    public override void ShowIconLock(bool locked)
    {
        if (IconId is IconIds.FREESPINS_ICONS or Scatter2)
        {
            return;
        }

        base.ShowIconLock(locked);
    }
}
