using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Jewelry;

/// <summary>
/// A Jewelry reel: in free spins it turns the usual way or in reverse, as the spin's rotation mode says, with an
/// arrow showing which. In reverse the icons move up, a cell leaving the top comes back below the lowest, and the
/// answer's ids are placed twice (as received, then reversed) so the last placements land in the usual rows.
/// </summary>
public sealed class JewelryReelStripe : TallSymbolReelStripe<JewelryIcon>
{
    private readonly List<int> _queued = [];
    private JewelryReelGroup? _reelGroup;
    private bool _isInvert;

    /// <summary>The arrow shown when the reel turns the usual way.</summary>
    public GameObject? ArrowTop { get; set; }

    /// <summary>The arrow shown when the reel turns in reverse.</summary>
    public GameObject? ArrowBottom { get; set; }

    /// <summary>The reel turns in reverse in this spin.</summary>
    public bool IsInvert => _isInvert;

    /// <summary>Wild ids of the reel.</summary>
    public List<int> WildIcons { get; } = [IconIds.WILD_ICON];

    /// <summary>Starts the reel in the direction the spin's mode gives it during free spins, the usual way otherwise.</summary>
    public override void StartSpin(bool invert)
    {
        var slot = ModelContainer.Instance?.Slot;
        var freeSpins = slot is not null && (slot.Freespins.Value > 0 || slot.FreespinsPlayed > 0);
        _reelGroup ??= GetComponentInParent<JewelryReelGroup>();
        _isInvert = freeSpins && _reelGroup is not null && _reelGroup.ReelsRotateMode[ReelId];
        if (freeSpins)
        {
            ArrowTop?.SetActive(!_isInvert);
            ArrowBottom?.SetActive(_isInvert);
        }

        base.StartSpin(_isInvert);
    }

    /// <summary>Hides both arrows.</summary>
    public void DisableArrows()
    {
        ArrowTop?.SetActive(false);
        ArrowBottom?.SetActive(false);
    }

    protected override void Start()
    {
        _reelGroup = GetComponentInParent<JewelryReelGroup>();
        base.Start();
    }

    protected override float GetIconPositionDelta() => _isInvert ? -base.GetIconPositionDelta() : base.GetIconPositionDelta();

    protected override Icon? GetFirstIcon() => _isInvert ? (Icons.Count > 0 ? Icons[^1] : null) : base.GetFirstIcon();

    // The same distance past the top as the usual way's past the bottom.
    protected override bool NeedSetIcon()
    {
        if (!_isInvert)
        {
            return base.NeedSetIcon();
        }

        var top = GetFirstIcon();
        return top is not null && top.Transform.LocalPosition.Y > AdditiveValueForIconRespawn + (IconSize * (Icons.Count - IconsOffset - 1));
    }

    protected override float GetIconSpawnPosition() => _isInvert ? Icons[0].Transform.LocalPosition.Y - IconSize : base.GetIconSpawnPosition();

    protected override void SetIcon(Icon icon, int iconId)
    {
        if (_isInvert)
        {
            SetIconReverse(icon, iconId);
            return;
        }

        base.SetIcon(icon, iconId);
    }

    // Reversed, the ids still queued are placed once more in reverse order: those last placements form the rows.
    protected override void BeforeStopping()
    {
        if (!_isInvert)
        {
            return;
        }

        _queued.Clear();
        _queued.AddRange(IconsToLoad);
        for (var i = _queued.Count - 1; i >= 0; i--)
        {
            IconsToLoad.Enqueue(_queued[i]);
        }
    }

    protected override void DoStop(bool invert) => base.DoStop(_isInvert);
}
