using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>
/// The locks of one step of the hero walk. While a respin walk runs, a reel full of the hero stays still in the next
/// respin and, once any reel of the step is full of the hero, the hero's cells of the other reels are held; when the
/// walk is over (the respin flag is off as the event starts) every reel turns again and every held cell is let go.
/// </summary>
public sealed class OzIconLockEvent : GameEvent
{
    /// <summary>The sound of a cell or reel that locks.</summary>
    public const string LockSound = "icon_lock";

    private readonly int _selectedHeroId;
    private readonly SpinSteps.SpinStep? _spinStep;
    private readonly OzGraphicsDrawer? _graphicDrawer;
    private float _timer;

    public OzIconLockEvent(int selectedHeroId, SpinSteps.SpinStep? spinStep)
    {
        _selectedHeroId = selectedHeroId;
        _spinStep = spinStep;
        _graphicDrawer = GraphicsDrawerBase.Current as OzGraphicsDrawer;
    }

    /// <summary>Seconds the lock is shown before the walk goes on.</summary>
    public const float LockSeconds = 0.3f;

    public override IEnumerator NextFrame()
    {
        IsActive = false;
        yield return null;
        if (_graphicDrawer is null || !EngineObject.IsAlive(_graphicDrawer))
        {
            OnFinish();
            yield break;
        }

        if (!GlobalSlotMachineState.IsRespinActive || _spinStep is null)
        {
            Unlock(_graphicDrawer.ReelStripes);
            OnFinish();
            yield break;
        }

        if (Lock(_graphicDrawer.ReelStripes, _spinStep.Reels, _selectedHeroId))
        {
            SlotSoundController.Instance?.PlayAdditionalSound(LockSound, 0f, 0.5f, SlotSoundController.MaxVolume);
            _timer = 0f;
            while (_timer < LockSeconds)
            {
                _timer += Time.DeltaTime;
                yield return null;
            }
        }

        OnFinish();
    }

    /// <summary>A queue reset does not leave reels half locked.</summary>
    public override void InterruptEvent()
    {
    }

    /// <summary>Every reel turns again and lets its held cells go.</summary>
    public static void Unlock(IReadOnlyList<OzReelStripe> stripes)
    {
        ArgumentNullException.ThrowIfNull(stripes);
        for (var i = 0; i < stripes.Count; i++)
        {
            stripes[i].IsBlocked = false;
            stripes[i].UnlockAllIcons();
        }
    }

    /// <summary>
    /// Blocks the reels full of the hero and, when there is one, holds the hero's cells of the others; true when
    /// something locked. Reels or rows the step does not have are left alone.
    /// </summary>
    public static bool Lock(IReadOnlyList<OzReelStripe> stripes, List<List<int>> reels, int hero)
    {
        ArgumentNullException.ThrowIfNull(stripes);
        ArgumentNullException.ThrowIfNull(reels);
        var anyFull = false;
        for (var r = 0; r < stripes.Count && r < reels.Count; r++)
        {
            if (OzSlot.IsFullOf(reels[r], hero))
            {
                anyFull = true;
                stripes[r].IsBlocked = true;
            }
        }

        if (!anyFull)
        {
            return false;
        }

        for (var r = 0; r < stripes.Count && r < reels.Count; r++)
        {
            if (stripes[r].IsBlocked || reels[r] is not { } reel)
            {
                continue;
            }

            for (var row = 0; row < reel.Count && row < 3; row++)
            {
                if (reel[row] == hero)
                {
                    stripes[r].LockIconAt(row);
                }
            }
        }

        return true;
    }
}
