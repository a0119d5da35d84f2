using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>
/// Waits, after a spin of a full-body machine, until every reel is at rest and no icon animates any more, reel by
/// reel, so the next event starts on a still window. A reel full of the wild keeps its tall centre as it stands.
/// </summary>
public class GenericCheckFullWildEvent<TReelStripe, TIcon> : GameEvent
    where TReelStripe : ReelStripe
    where TIcon : Icon, IFullBodyIcon
{
    private readonly List<TReelStripe> _reelStripes = [];
    private readonly ReelGroup _reelGroup;
    private readonly SpinSteps.SpinStep _step;

    public GenericCheckFullWildEvent(ReelGroup reelGroup, SpinSteps.SpinStep step)
    {
        _reelGroup = reelGroup ?? throw new ArgumentNullException(nameof(reelGroup));
        _step = step ?? throw new ArgumentNullException(nameof(step));
        for (var i = 0; i < reelGroup.ReelStripes.Count; i++)
        {
            if (reelGroup.ReelStripes[i] is TReelStripe reel)
            {
                _reelStripes.Add(reel);
            }
        }
    }

    /// <summary>The full-wild centres found on the reels whose column of the step is three wilds.</summary>
    public List<TIcon> FullWildCentres { get; } = [];

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        while (!_reelGroup.IsAllStripesIdle())
        {
            yield return null;
        }

        FullWildCentres.Clear();
        for (var r = 0; r < _reelStripes.Count; r++)
        {
            var reel = _reelStripes[r];
            while (GraphicsDrawerBase.Current?.IsIconsAnimating() ?? false)
            {
                yield return null;
            }

            if (_step.IsSameIcons(reel.ReelId, IconIds.WILD_ICON) && FindCentre(reel) is { } centre)
            {
                FullWildCentres.Add(centre);
            }
        }

        OnFinish();
    }

    private static TIcon? FindCentre(TReelStripe reel)
    {
        for (var i = 0; i < reel.Icons.Count; i++)
        {
            if (reel.Icons[i] is TIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre && centre.IconId == IconIds.WILD_ICON)
            {
                return centre;
            }
        }

        return null;
    }
}
