using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>The big wild over one full reel: the stein and its glow, its frame animation and its foam sparkles.</summary>
public sealed class BeerWildController : Component
{
    /// <summary>Seconds the big wild takes to fade in before it plays.</summary>
    public const float FadeSeconds = 0.5f;

    private static readonly Color Clear = new(1f, 1f, 1f, 0f);
    private readonly Action _afterFade;
    private GameObject? _cachedGO;
    private Action? _callback;

    public BeerWildController() => _afterFade = AfterFade;

    public SpriteRenderer? MainSprite { get; set; }

    public SpriteRenderer? BackSprite { get; set; }

    public AnimationDrawer? WildAnimator { get; set; }

    public GameObject? ParticleSystem { get; set; }

    /// <summary>The controller's object, looked up once.</summary>
    public GameObject CachedGO => _cachedGO ??= GameObject;

    /// <summary>The big wild shows.</summary>
    public bool IsActivate => CachedGO.ActiveSelf;

    /// <summary>The big wild fades in with its sparkles, then plays once with its sound; the callback runs after.</summary>
    public void ActivateAnimation(Action? callback)
    {
        CachedGO.SetActive(true);
        SetColor(Clear);
        ParticleSystem?.SetActive(true);
        WildAnimator?.ResetToBeginning();
        MainSprite?.TweenColor(Color.White, FadeSeconds).SetLink(this);
        BackSprite?.TweenColor(Color.White, FadeSeconds).SetLink(this);
        _callback = callback;
        Tween.DelayedCall(FadeSeconds, _afterFade, this, ignoreTimeScale: true);
    }

    /// <summary>A still big wild: the full glass at rest.</summary>
    public void Show()
    {
        SetColor(Color.White);
        CachedGO.SetActive(true);
        WildAnimator?.Pause();
    }

    public void Hide()
    {
        CachedGO.SetActive(false);
        ParticleSystem?.SetActive(false);
        WildAnimator?.Pause();
    }

    /// <summary>The animation once more from its first frame, not looping.</summary>
    public void ActioveAnimationDrawer()
    {
        if (WildAnimator is not { } animator)
        {
            return;
        }

        animator.Pause();
        animator.Loop = false;
        animator.ResetToBeginning();
        animator.Play();
    }

    protected override void OnDestroy()
    {
        MainSprite = null;
        BackSprite = null;
        if (ParticleSystem is { } particles && IsAlive(particles))
        {
            Destroy(particles);
        }

        ParticleSystem = null;
        WildAnimator = null;
    }

    private void AfterFade()
    {
        SlotSoundController.Instance?.PlayAdditionalSound(BeerfestSlot.WildSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        ActioveAnimationDrawer();
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    private void SetColor(Color color)
    {
        if (MainSprite is not null)
        {
            MainSprite.Color = color;
        }

        if (BackSprite is not null)
        {
            BackSprite.Color = color;
        }
    }
}
