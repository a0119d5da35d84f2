using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>
/// One further step of a full-body machine: reels whose tall symbol showed only partly are nudged into view; otherwise
/// the reels that are not full of one tall symbol spin again to the step's icons.
/// </summary>
public class FullBobyWildGenericReelRespinEvent<TReelStripe, TIcon> : GameEvent
    where TReelStripe : ReelStripe, IFullBodyReelRespin
    where TIcon : Icon, IFullBodyIcon
{
    private readonly List<TReelStripe> _reelStripes = [];
    private readonly SpinSteps.SpinStep _currentSpin;
    private readonly SpinSteps.SpinStep? _previousSpin;
    private readonly List<int> _iconsIds;

    public FullBobyWildGenericReelRespinEvent(ReelGroup reelGroup, SpinSteps.SpinStep currentSpin, SpinSteps.SpinStep? previousSpin, List<int> iconsIds)
    {
        ArgumentNullException.ThrowIfNull(reelGroup);
        _currentSpin = currentSpin ?? throw new ArgumentNullException(nameof(currentSpin));
        _previousSpin = previousSpin;
        _iconsIds = iconsIds ?? throw new ArgumentNullException(nameof(iconsIds));
        for (var i = 0; i < reelGroup.ReelStripes.Count; i++)
        {
            if (reelGroup.ReelStripes[i] is TReelStripe reel)
            {
                _reelStripes.Add(reel);
            }
        }
    }

    /// <inheritdoc/>
    public override void StartEvent()
    {
        OnStart();
        var finalising = false;
        for (var i = 0; i < _reelStripes.Count; i++)
        {
            if (_previousSpin is not null && NeedFinalizeSpin(_reelStripes[i], _previousSpin))
            {
                finalising = true;
                _reelStripes[i].ShowBigIcon();
            }
        }

        if (finalising)
        {
            return;
        }

        for (var i = 0; i < _reelStripes.Count; i++)
        {
            var reel = _reelStripes[i];
            if (HaveFullWild(reel) && reel.ReelId < _currentSpin.Reels.Count && _currentSpin.Reels[reel.ReelId] is { Count: >= 3 } rows)
            {
                reel.StartRespin();
                reel.LoadIcons(rows[2], rows[1], rows[0]);
            }
        }
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        while (AnyReelMoving())
        {
            yield return null;
        }

        var any = false;
        for (var i = 0; i < _reelStripes.Count; i++)
        {
            var reel = _reelStripes[i];
            if (!HaveFullWild(reel))
            {
                continue;
            }

            any = true;
            RedrawFullColumn(reel);
        }

        if (any)
        {
            while (GraphicsDrawerBase.Current?.IsIconsAnimating() ?? false)
            {
                yield return null;
            }
        }

        OnFinish();
    }

    /// <summary>A tall symbol shows only partly on the reel in that step: its column holds a tall id but is not made only of it.</summary>
    public bool NeedFinalizeSpin(TReelStripe reel, SpinSteps.SpinStep step)
    {
        ArgumentNullException.ThrowIfNull(reel);
        ArgumentNullException.ThrowIfNull(step);
        if (reel.ReelId < 0 || reel.ReelId >= step.Reels.Count)
        {
            return false;
        }

        var column = step.Reels[reel.ReelId];
        for (var t = 0; t < _iconsIds.Count; t++)
        {
            if (column.Contains(_iconsIds[t]) && !step.IsSameIcons(reel.ReelId, _iconsIds[t]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>For some tall id, the reel's column in the current step is not made only of it.</summary>
    public bool HaveFullWild(TReelStripe reel)
    {
        ArgumentNullException.ThrowIfNull(reel);
        for (var t = 0; t < _iconsIds.Count; t++)
        {
            if (!_currentSpin.IsSameIcons(reel.ReelId, _iconsIds[t]))
            {
                return true;
            }
        }

        return false;
    }

    private bool AnyReelMoving()
    {
        for (var i = 0; i < _reelStripes.Count; i++)
        {
            if (_reelStripes[i].State != ReelStripeState.Idle)
            {
                return true;
            }
        }

        return false;
    }

    // The centre cell of a column made only of one tall id draws its tall picture again.
    private void RedrawFullColumn(TReelStripe reel)
    {
        for (var i = 0; i < reel.Icons.Count; i++)
        {
            if (reel.Icons[i] is TIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre
                && _iconsIds.Contains(centre.IconId) && _currentSpin.IsSameIcons(reel.ReelId, centre.IconId))
            {
                centre.SetIcon(centre.IconId);
                return;
            }
        }
    }
}
