using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Sushi;

/// <summary>
/// The Sushi machine. At the start of every paid spin each wild on reels 2 to 5 glides one reel to the left and lands
/// on that reel's same row when it stops; a wild on reel 1 leaves with the spin. A bet raised above the last spin's
/// bet while a wild could wander asks first, and a confirmed raise lets the wilds stay put for the next spin. In free
/// spins the server's wilds are held in their cells instead, and the first paid spin after them moves nothing.
/// </summary>
public sealed class SushiSlot : SlotWithBlockingBetUp
{
    private static readonly string[] SoundNames = [SushiReelStripe.WildMoveSound, SushiIcon.WildLockSound, IconLockEvent.LockSound];

    /// <summary>Seconds a wandering wild glides.</summary>
    public const float MoveDuration = 1.5f;

    private bool _isFreeSpin;

    public SushiSlot() => IsFreeSpinPopup = true;

    public override void StartSpin()
    {
        base.StartSpin();
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        if (!_isFreeSpin)
        {
            FindAndMoveWild();
        }

        _isFreeSpin = false;
    }

    /// <summary>Sends every wild of reels 2 to 5 gliding one reel to the left.</summary>
    public void FindAndMoveWild()
    {
        var reels = ReelGroup?.ReelStripes ?? GetComponent<Engine.Reels.ReelGroup>()?.ReelStripes;
        if (reels is null)
        {
            return;
        }

        for (var i = 1; i < reels.Count; i++)
        {
            if (reels[i] is SushiReelStripe current && reels[i - 1] is SushiReelStripe previous)
            {
                MoveWild(current, previous);
            }
        }
    }

    /// <summary>Each wild row of <paramref name="current"/> glides to the same row of <paramref name="prevReelStripe"/>; nothing after a confirmed bet raise.</summary>
    public void MoveWild(SushiReelStripe current, SushiReelStripe prevReelStripe)
    {
        ArgumentNullException.ThrowIfNull(current);
        ArgumentNullException.ThrowIfNull(prevReelStripe);
        if (!IsMechanicActive)
        {
            return;
        }

        for (var row = SushiReelStripe.BottomIconId; row <= SushiReelStripe.TopIconId; row++)
        {
            if (!current.GetWildIcon(row))
            {
                continue;
            }

            current.AddMoveItem(row, 0f, prevReelStripe.GetPositionInColum(row), MoveDuration);
            prevReelStripe.MarkAsWaitForWaild(row);
        }
    }

    /// <summary>A free spin with spins left locks the server's held wilds once the reels stop.</summary>
    public override void SpinLogic()
    {
        if (!IsLastSpinPayed && (SlotModel ?? ModelContainer.Instance?.Slot) is { Freespins.Value: > 0 })
        {
            AddIconLockEvent();
        }

        base.SpinLogic();
    }

    public override void AfterFreespinsInit()
    {
        base.AfterFreespinsInit();
        var reels = ReelGroup?.ReelStripes;
        for (var r = 0; reels is not null && r < reels.Count; r++)
        {
            (reels[r] as SushiReelStripe)?.AllowWildEverywhere();
        }
    }

    public override void FinishFreeSpin()
    {
        base.FinishFreeSpin();
        _isFreeSpin = true;
    }

    /// <summary>A wild shows on a visible row of reels 2 to 5, so it would wander at the next spin.</summary>
    public override bool IsSpecialMechanicActive()
    {
        var reels = ReelGroup?.ReelStripes;
        for (var r = 1; reels is not null && r < reels.Count; r++)
        {
            var cells = reels[r].Icons;
            for (var c = 1; c < cells.Count - 1; c++)
            {
                if (cells[c].IconId == SushiReelStripe.WildId)
                {
                    return true;
                }
            }
        }

        return false;
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds(SushiTheme.SlotName, SoundNames);
        base.SafeStart();
    }
}
