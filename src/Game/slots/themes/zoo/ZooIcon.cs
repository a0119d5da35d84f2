using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>
/// A Zoo cell. Bonus, free-spin and wild cells wear a header (a lettered plate over the picture) that plays with the
/// cell's win animation; the slot can turn a bonus or free-spin header into the wild header without changing the
/// cell's id. In the base game a cell showing the panel's selected animal wears the multiplier badge; the badge hides
/// in free spins.
/// </summary>
public sealed class ZooIcon : IconPulse
{
    /// <summary>The sound of a header turning wild.</summary>
    public const string ChangeIconToWildSoundName = "show_wild";

    /// <summary>Seconds the badge takes to grow in or shrink away.</summary>
    public const float BadgeSeconds = 0.5f;

    private readonly Action<int> _progressIconSet;
    private readonly Action _freeSpinStart;
    private readonly Action _freeSpinFinish;
    private readonly Dictionary<int, GameObject> _drawerDictionary = [];
    private Tween? _badgeTween;
    private Tween? _headerPlay;
    private Sequence? _wildText;

    public ZooIcon()
    {
        _progressIconSet = UpdateMultiplierIconState;
        _freeSpinStart = OnFreeSpinStart;
        _freeSpinFinish = OnFreeSpinFinish;
    }

    /// <summary>The multiplier badge.</summary>
    public GameObject? MultiplierBadge { get; set; }

    /// <summary>The header of the bonus symbol (id 11).</summary>
    public GameObject? BonusHeader { get; set; }

    /// <summary>The header of the wild (id 0).</summary>
    public GameObject? WildHeader { get; set; }

    /// <summary>The header of the free-spin symbol (id 12).</summary>
    public GameObject? ScatterHeader { get; set; }

    /// <summary>The id that shows the badge: the selected animal; −1 before the panel has named one.</summary>
    public int MultiplierIconIndex { get; private set; } = -1;

    /// <summary>The header shown now, or null.</summary>
    public GameObject? CurrentHeader { get; private set; }

    /// <summary>The badge is on (its object shown and not shrinking away).</summary>
    public bool ShowsBadge { get; private set; }

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        ChangeAnimationDrawer(iconId);
        SetMultiplier(IsMultiplierIconId(), false);
    }

    /// <summary>The header of <paramref name="id"/> (or none) becomes the one shown.</summary>
    public void ChangeAnimationDrawer(int id)
    {
        _wildText?.Kill();
        _wildText = null;
        StopHeader();
        CurrentHeader?.SetActive(false);
        CurrentHeader = _drawerDictionary.GetValueOrDefault(id);
        if (CurrentHeader is { } header)
        {
            header.Transform.LocalScale = Vector3.One;
            header.SetActive(true);
        }
    }

    /// <summary>The cell shows the selected animal outside free spins.</summary>
    public bool IsMultiplierIconId() => MultiplierIconIndex == IconId && !GlobalSlotMachineState.IsFreeSpinActive.Value;

    /// <summary>The badge on or off, grown or shrunk over half a second when <paramref name="isAnimate"/>.</summary>
    public void SetMultiplier(bool isActive, bool isAnimate)
    {
        if (MultiplierBadge is not { } badge)
        {
            return;
        }

        _badgeTween?.Kill();
        _badgeTween = null;
        ShowsBadge = isActive;
        if (!isAnimate)
        {
            badge.Transform.LocalScale = isActive ? Vector3.One : Vector3.Zero;
            badge.SetActive(isActive);
            return;
        }

        if (!isActive && !badge.ActiveSelf)
        {
            return;
        }

        badge.SetActive(true);
        badge.Transform.LocalScale = isActive ? Vector3.Zero : Vector3.One;
        _badgeTween = badge.Transform.TweenScale(isActive ? Vector3.One : Vector3.Zero, BadgeSeconds).OnComplete(() => badge.SetActive(isActive)).SetLink(GameObject);
    }

    /// <summary>The header shrinks over half the time and the wild header grows over the other half; "show_wild" plays at once. The id stays.</summary>
    public void SetWildText(float animationDuration)
    {
        if (CurrentHeader is not { } from)
        {
            return;
        }

        SlotSoundController.Instance?.PlayAdditionalSound(ChangeIconToWildSoundName, 0f, 0.5f, SlotSoundController.MaxVolume);
        _wildText?.Kill();
        var half = animationDuration * 0.5f;
        _wildText = Tween.Sequence()
            .Append(from.Transform.TweenScale(Vector3.Zero, half))
            .AppendCallback(() =>
            {
                from.SetActive(false);
                CurrentHeader = WildHeader;
                if (WildHeader is { } wild)
                {
                    wild.Transform.LocalScale = Vector3.Zero;
                    wild.SetActive(true);
                }
            });
        if (WildHeader is { } grow)
        {
            _wildText.Append(grow.Transform.TweenScale(Vector3.One, half));
        }

        _wildText.SetLink(GameObject);
    }

    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        if (CurrentHeader is { } header && _headerPlay is not { IsActive: true })
        {
            _headerPlay = header.Transform.TweenScale(1.15f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetLink(header);
        }
    }

    public override void StopAnimate()
    {
        base.StopAnimate();
        StopHeader();
    }

    /// <summary>The panel named its animal: the badge follows it.</summary>
    public void UpdateMultiplierIconState(int targetId)
    {
        MultiplierIconIndex = targetId;
        SetMultiplier(IsMultiplierIconId(), true);
    }

    /// <summary>Free spins start: every badge goes.</summary>
    public void OnFreeSpinStart() => SetMultiplier(false, true);

    /// <summary>Free spins are over: the badge follows the selected animal again.</summary>
    public void OnFreeSpinFinish() => SetMultiplier(IsMultiplierIconId(), true);

    protected override void Start()
    {
        base.Start();
        _drawerDictionary.Clear();
        Add(ReelIcons.Bonus, BonusHeader);
        Add(ReelIcons.Wild, WildHeader);
        Add(ReelIcons.Scatter, ScatterHeader);
        ZooPanelReelStripe.OnProgressIconSet += _progressIconSet;
        SlotActions.StartFreeSpins += _freeSpinStart;
        SlotActions.FinishFreeSpins += _freeSpinFinish;
        ChangeAnimationDrawer(IconId);
    }

    protected override void OnDestroy()
    {
        ZooPanelReelStripe.OnProgressIconSet -= _progressIconSet;
        SlotActions.StartFreeSpins -= _freeSpinStart;
        SlotActions.FinishFreeSpins -= _freeSpinFinish;
        _drawerDictionary.Clear();
        base.OnDestroy();
    }

    private void Add(int id, GameObject? header)
    {
        if (header is not null)
        {
            header.SetActive(false);
            _drawerDictionary[id] = header;
        }
    }

    // The header back on its first frame: still, at full size.
    private void StopHeader()
    {
        _headerPlay?.Kill();
        _headerPlay = null;
        if (CurrentHeader is { } header && _wildText is not { IsActive: true })
        {
            header.Transform.LocalScale = Vector3.One;
        }
    }
}
