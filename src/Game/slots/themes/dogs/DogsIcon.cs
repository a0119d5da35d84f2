using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// A Dogs cell: a held cell shakes and clicks as it locks, the wild barks the first time it wins, and a respin step
/// hides it with a pop (ordinary symbols) or its own hide animation (wild, bonus, free spins) between two bursts.
/// </summary>
public sealed class DogsIcon : IconHorizontalBounce
{
    private const float ParticleSeconds = 1.5f;
    private const float PopDelay = 0.3f;
    private const float EndParticleDelay = 0.65f;

    private readonly Action _pop;
    private readonly Action _endBurst;
    private readonly Action _startBurstOff;
    private readonly Action _endBurstOff;
    private bool _isSimple;
    private bool _hasSoundPlayed;

    public DogsIcon()
    {
        _pop = Pop;
        _endBurst = EndBurst;
        _startBurstOff = () => StartParticle?.SetActive(false);
        _endBurstOff = () => EndParticle?.SetActive(false);
    }

    /// <summary>The lock effect has been shown for the current id.</summary>
    public bool HasLockAnimated { get; private set; }

    /// <summary>The burst as the hide begins.</summary>
    public GameObject? StartParticle { get; set; }

    /// <summary>The burst as the hide ends.</summary>
    public GameObject? EndParticle { get; set; }

    /// <summary>The id whose hide animation played last, or -1.</summary>
    public int HideAnimationId { get; private set; } = -1;

    /// <summary>The cell is being hidden by a respin step.</summary>
    public bool IsHiding { get; private set; }

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        HasLockAnimated = false;
        _isSimple = iconId > 3;
        _hasSoundPlayed = false;
        IsHiding = false;
        HideAnimationId = -1;
        PictureTransform.LocalScale = Vector3.One;
    }

    public override void ShowIconLock(bool locked)
    {
        base.ShowIconLock(locked);
        if (!locked)
        {
            HasLockAnimated = false;
            return;
        }

        if (LockElement is not null)
        {
            SlotSoundController.Instance?.PlayAdditionalSound("lock_icon", 0f, 0.5f, SlotSoundController.MaxVolume);
        }

        Transform.TweenShakePosition(1f, 0.1f, 10, 90f).SetLink(this);
        HasLockAnimated = true;
    }

    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        if (IsLocked())
        {
            LockAnimator?.SetTrigger("Hotspot");
        }

        if (IconId == IconIds.WILD_ICON && !_hasSoundPlayed)
        {
            _hasSoundPlayed = true;
            SlotSoundController.Instance?.PlayAdditionalSound("icon_wild_dog", 0f, 0.5f, SlotSoundController.MaxVolume);
        }
    }

    /// <summary>The hide of a respin step: a burst, the pop or the symbol's hide animation after 0.3 s, a second burst after 0.65 s.</summary>
    public void Hide()
    {
        IsHiding = true;
        Burst(StartParticle, _startBurstOff);
        Tween.DelayedCall(PopDelay, _pop, this);
        Tween.DelayedCall(EndParticleDelay, _endBurst, this);
    }

    private void Pop()
    {
        if (_isSimple)
        {
            Tween.Sequence()
                .Append(PictureTransform.TweenScale(1.2f, 0.1f))
                .Append(PictureTransform.TweenScale(0f, 0.4f))
                .SetLink(this);
            return;
        }

        // The special symbols play their own hide, with the picture gone from the cell meanwhile.
        PictureTransform.LocalScale = Vector3.Zero;
        HideAnimationId = IconId;
    }

    private void EndBurst() => Burst(EndParticle, _endBurstOff);

    private void Burst(GameObject? particle, Action off)
    {
        if (particle is null)
        {
            return;
        }

        particle.SetActive(true);
        Tween.DelayedCall(ParticleSeconds, off, this);
    }
}
