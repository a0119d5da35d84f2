using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Hints;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>The short hint under the top bar's safe that says the safe is full and shows what it holds.</summary>
public sealed class SafeIsFullHint : Component
{
    /// <summary>Seconds the hint stays on screen.</summary>
    public const float LifeTime = 10.0f;

    /// <summary>Seconds the hint queue gives the hint at most.</summary>
    public const float MaxLifetime = 15.0f;

    /// <summary>Seconds between the hide and the hint queue moving on.</summary>
    public const float SelfReleaseDelay = 1.0f;

    private readonly Action _animation;
    private readonly Action _hideHint;
    private readonly Action _release;
    private Animator? _animator;
    private bool _animatorLooked;

    public SafeIsFullHint()
    {
        _animation = Animation;
        _hideHint = HideHint;
        _release = HintsHelper.Release;
    }

    /// <summary>The label of the safe's value.</summary>
    public Text? SafeValueTextField { get; set; }

    /// <summary>The object that shows while the hint is up (the hint itself without an animator).</summary>
    public GameObject? Body { get; set; }

    /// <summary>Writes the safe's value and queues the hint.</summary>
    public void ShowHint()
    {
        ConvertUtil.WriteN0(SafeValueTextField, SafeHelper.GetSafeValue());

        HintsHelper.AddToList(this, _animation, MaxLifetime);
    }

    /// <summary>The queue reached the hint: it shows, and hides itself after <see cref="LifeTime"/>.</summary>
    public void Animation()
    {
        if (!this)
        {
            HintsHelper.Release();
            return;
        }

        if (GetAnimator() is { } animator)
        {
            animator.SetTrigger(AnimatorHashes.Anim_Show);
        }

        Body?.SetActive(true);
        Tween.DelayedCall(LifeTime, _hideHint, GameObject, ignoreTimeScale: true);
    }

    /// <summary>Hides the hint; the queue moves on a moment later.</summary>
    public void HideHint()
    {
        if (GetAnimator() is { } animator)
        {
            animator.SetTrigger(AnimatorHashes.Anim_Hide);
        }

        Body?.SetActive(false);
        Tween.DelayedCall(SelfReleaseDelay, _release, ignoreTimeScale: true);
    }

    public Animator? GetAnimator()
    {
        if (!_animatorLooked)
        {
            _animatorLooked = true;
            _animator = GetComponent<Animator>();
        }

        return _animator;
    }
}
