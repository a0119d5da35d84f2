using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>
/// Free spins of a cascading machine: every bonus icon of the step plays the frames that turn it into a wild and is
/// held in its cell; once no icon animates any more they all show the wild.
/// </summary>
/// <typeparam name="TDrawer">The theme's drawer; in a scene without it the event does nothing.</typeparam>
public abstract class CascadeBonusToWildEvent<TDrawer> : GameEvent
    where TDrawer : GraphicsDrawerBase
{
    private readonly List<List<int>> _reels = [];
    private readonly TDrawer? _graphicsDrawer;
    private readonly List<Icon> _converted = [];

    protected CascadeBonusToWildEvent(List<List<int>> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        foreach (var reel in reels)
        {
            _reels.Add([.. reel]);
        }

        _graphicsDrawer = GraphicsDrawerBase.Current as TDrawer;
    }

    /// <summary>The icons turned into wilds.</summary>
    public IReadOnlyList<Icon> Converted => _converted;

    public override IEnumerator NextFrame()
    {
        if (_graphicsDrawer?.ReelGroup is not { } group)
        {
            OnFinish();
            yield break;
        }

        for (var r = 0; r < _reels.Count && r < group.ReelStripes.Count; r++)
        {
            var stripe = group.ReelStripes[r];
            for (var q = 0; q < _reels[r].Count; q++)
            {
                if (_reels[r][q] != IconIds.BONUS_ICONS)
                {
                    continue;
                }

                var index = _graphicsDrawer.ConvertIconId(q + 1, stripe);
                if (FindIcon(stripe, index) is not { } icon)
                {
                    continue;
                }

                _converted.Add(icon);
                icon.SetIcon(CascadeIcon.BonusToWildId);
                if (icon is CascadeIcon cascade)
                {
                    cascade.CanBeLocked = true;
                }

                _graphicsDrawer.AnimateIcon(icon, false, 0, stripe.ReelId);
                if (stripe is LockIconReelStripe lockReel)
                {
                    lockReel.LockIconAt(q);
                }
                else
                {
                    icon.LockIcon();
                }
            }
        }

        while (_graphicsDrawer.IsIconsAnimating())
        {
            yield return null;
        }

        for (var i = 0; i < _converted.Count; i++)
        {
            _converted[i].SetIcon(IconIds.WILD_ICON);
        }

        OnFinish();
    }

    private static Icon? FindIcon(ReelStripe stripe, int index)
    {
        var icons = stripe.Icons;
        for (var i = 0; i < icons.Count; i++)
        {
            if (icons[i].Number == index)
            {
                return icons[i];
            }
        }

        return null;
    }
}
